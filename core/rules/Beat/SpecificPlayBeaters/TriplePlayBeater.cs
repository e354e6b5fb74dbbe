/*
 * Adds nothing of its own; answering is inherited from SameKindPlayBeater.
 */
namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

public sealed class TriplePlayBeater(ISameKindExceptBombPlayBeater sameKindExceptBombPlayBeater)
    : SameKindPlayBeater(sameKindExceptBombPlayBeater);
