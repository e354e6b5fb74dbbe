/*
 * Checks the small helpers for sequences, ranges, dictionaries, integers and objects by calling
 * them with literal inputs and comparing against literal results. The tests share no fields, so
 * they can run in any order. Where a helper has an edge (no elements, a bound, a negative count,
 * null), the edge is among the inputs, and those rows are the contract to keep when a helper
 * changes.
 */
using Tovrin.Common.Extensions;
using Tovrin.DelvoraCore;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Utils;
using CoreObjectExtensions = Tovrin.DelvoraCore.Extensions.ObjectExtensions;

namespace Tovrin.Common.Tests.DelvoraCore.Extensions;

public class HelpersTests
{
    /// <summary>
    /// The rule is one value shared by at least one element: an empty array gives false, while a
    /// single 7 gives true with nothing to compare it to.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 7 }, true)]
    [InlineData(new[] { 7, 7, 7 }, true)]
    [InlineData(new[] { 7, 8 }, false)]
    public void Are_equal(int[] values, bool expected) => Assert.Equal(expected, EnumerableUtils.AreEqual(values));

    /// <summary>
    /// The first row closes the range to the single value 5, which passes only if both bounds are
    /// inclusive; 4 and 7 lie one step outside 5 to 6.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 5, true)]
    [InlineData(4, 5, 6, false)]
    [InlineData(7, 5, 6, false)]
    public void Is_in_range_includes_both_ends(int value, int floor, int ceil, bool expected) =>
        Assert.Equal(expected, value.IsInRange(floor, ceil));

    [Fact]
    public void Dictionaries_equal_by_keys_and_values()
    {
        Assert.True(DictionaryUtils.Equal(new Dictionary<int, int>(), new Dictionary<int, int>()));
        Assert.True(DictionaryUtils.Equal(new Dictionary<int, int> { [1] = 2 }, new Dictionary<int, int> { [1] = 2 }));
        Assert.False(DictionaryUtils.Equal(new Dictionary<int, int> { [1] = 2 }, new Dictionary<int, int> { [1] = 3 }));
        Assert.False(DictionaryUtils.Equal(new Dictionary<int, int> { [1] = 2 }, new Dictionary<int, int> { [2] = 2 }));
    }

    [Fact]
    public void Add_all_overwrites_existing_entries()
    {
        var destination = new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 };

        // The key in both dictionaries takes the incoming value, so "b" goes from 2 to 5, while
        // "a" stays and "c" is added.
        destination.AddAllKVPFrom(new Dictionary<string, int> { ["b"] = 5, ["c"] = 6 });

        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 5, ["c"] = 6 }, destination);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void Run_calls_the_action_count_times_and_never_for_a_negative_count(int count, int expected)
    {
        var calls = 0;

        count.Run(() => calls++);

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void Object_helpers()
    {
        int? absent = null;

        Assert.True(absent.IsNull());
        // Called through the alias, which pins the class under test by name instead of leaving the
        // choice to extension lookup.
        Assert.False(CoreObjectExtensions.IsNull("x"));
        Assert.Equal([1, 2, 3], 1.Join([2, 3]));
        Assert.Equal(4, 2.Map(value => value * 2));
        Assert.True("x".ToOptional().IsPresent());
        Assert.Throws<ArgumentNullException>(() => ((string?)null).NotNull());
        Assert.Equal("Value: 12", new Integer(12).ToString());
        Assert.Equal(0, new Integer().Value);
    }
}
