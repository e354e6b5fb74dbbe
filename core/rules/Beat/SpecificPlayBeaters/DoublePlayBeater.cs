/*
 * Answers a pair through the shared same-kind beater, adding no logic.
 */
namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

public sealed class DoublePlayBeater(ISameKindExceptBombPlayBeater sameKindExceptBombPlayBeater)
    : SameKindPlayBeater(sameKindExceptBombPlayBeater);
