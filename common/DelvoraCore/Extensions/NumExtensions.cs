/*
 * Range check with both ends included: 5 is in range of 1 to 5.
 */
namespace Tovrin.DelvoraCore.Extensions;

public static class NumExtensions
{
    public static bool IsInRange<T>(this T value, T floorInclusive, T ceilInclusive)
        where T : IComparable<T> =>
        floorInclusive.CompareTo(value) <= 0 && value.CompareTo(ceilInclusive) <= 0;
}
