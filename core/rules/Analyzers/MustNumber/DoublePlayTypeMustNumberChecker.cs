/*
 * Passes group size 2, so one real wished card plus the Phoenix answers a lower pair.
 */
namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

public sealed class DoublePlayTypeMustNumberChecker() : SameKindPlayTypeMustNumberChecker(2)
{
    public static readonly DoublePlayTypeMustNumberChecker Instance = new();
}
