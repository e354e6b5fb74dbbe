/*
 * Names the same-kind beater as a type of its own, so that pair and triple beaters cannot be given
 * another type's beater.
 */
namespace Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;

public interface ISameKindExceptBombPlayBeater : ISpecificPlayBeater;
