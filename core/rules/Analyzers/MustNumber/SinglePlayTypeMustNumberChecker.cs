/*
 * Group size 1 still needs a real wished card; the Phoenix alone fails the count test.
 */
namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

public sealed class SinglePlayTypeMustNumberChecker() : SameKindPlayTypeMustNumberChecker(1)
{
    public static readonly SinglePlayTypeMustNumberChecker Instance = new();
}
