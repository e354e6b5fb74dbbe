/*
 * With group size 3, two real wished cards and the Phoenix suffice, but one and the Phoenix do
 * not.
 */
namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

public sealed class TriplePlayTypeMustNumberChecker() : SameKindPlayTypeMustNumberChecker(3)
{
    public static readonly TriplePlayTypeMustNumberChecker Instance = new();
}
