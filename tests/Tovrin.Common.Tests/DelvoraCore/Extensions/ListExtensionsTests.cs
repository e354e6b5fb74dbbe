/*
 * Fixes the behaviour of the list extensions and ListUtils: emptiness, ordered and unordered
 * equality, adding, removing, searching and printing. Several helpers differ only in what they
 * call equal, so the tests feed them lists with the same numbers in another order, or equal lists
 * that are separate objects. Assert.Same marks the places where the very instance matters and not
 * just its contents. The printing tests compare whole strings, so separators and line breaks are
 * part of the contract.
 */
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Common.Tests.DelvoraCore.Extensions;

public class ListExtensionsTests
{
    [Fact]
    public void Emptiness_of_an_absent_list()
    {
        List<int>? absent = null;

        // IsEmpty accepts null without throwing but answers false, so a caller that wants null to
        // count as empty has to use IsNullOrEmpty.
        Assert.False(absent.IsEmpty());
        Assert.True(absent.IsNullOrEmpty());
        Assert.True(new List<int>().IsEmpty());
    }

    /// <summary>
    /// How often a value occurs is not compared: 1, 1, 2 matches 1, 2, 2 because both have three
    /// elements and hold the same values. The second row fails on size, the last on containment.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, new[] { 1, 2, 2 }, true)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2, 3 }, false)]
    [InlineData(new[] { 2, 1 }, new[] { 1, 2 }, true)]
    [InlineData(new[] { 1, 3 }, new[] { 1, 2 }, false)]
    public void Equals_unordered_compares_size_and_containment(int[] first, int[] second, bool expected) =>
        Assert.Equal(expected, first.ToList().EqualsUnordered(second));

    [Fact]
    public void Add_if_not_include_equal_compares_in_order()
    {
        var reversed = new List<List<int>> { new() { 2, 1 } };
        var same = new List<List<int>> { new() { 1, 2 } };
        var added = new List<int> { 1, 2 };

        reversed.AddIfNotIncludeEqual(added);
        same.AddIfNotIncludeEqual(added);

        // The list 2, 1 is not equal to 1, 2 in order, so the new list is appended, and as the
        // same object rather than a copy. The other outer list already holds an equal one and
        // stays at one element.
        Assert.Equal(2, reversed.Count);
        Assert.Same(added, reversed[1]);
        Assert.Single(same);
    }

    [Fact]
    public void Without_equal_duplicates_keeps_the_first_of_each()
    {
        var first = new List<int> { 1, 2 };
        var lists = new List<List<int>> { first, new() { 1, 2 }, new() { 2, 1 } };

        var kept = lists.WithoutEqualDuplicates();

        Assert.Equal(2, kept.Count);
        Assert.Same(first, kept[0]);
        Assert.Equal([2, 1], kept[1]);
    }

    [Fact]
    public void Includes_all_equal_and_includes_all_refs()
    {
        var inner = new List<int> { 1, 2 };
        var lists = new List<List<int>> { inner };

        // With no arguments there is nothing that could be missing, so the answer is true.
        Assert.True(lists.IncludesAllEqual());
        Assert.True(lists.IncludesAllEqual(new List<int> { 1, 2 }));
        // Equal contents are not enough here: a new list holding 1, 2 is refused, and only the
        // stored instance is found.
        Assert.False(lists.IncludesAllRefs(new List<int> { 1, 2 }));
        Assert.True(lists.IncludesAllRefs(inner));
        Assert.True(lists.ContainsEqualListUnordered([2, 1]));
    }

    [Fact]
    public void For_each_with_next_passes_successors_and_none_for_the_last()
    {
        var calls = new List<(string, string)>();

        new List<string> { "x", "y" }.ForEachWithNext((element, next) => calls.Add((element, next.Or("-"))));
        // An empty list must make no call at all; one would show up as an extra tuple in the
        // comparison below.
        new List<string>().ForEachWithNext((element, _) => calls.Add((element, "")));

        Assert.Equal([("x", "y"), ("y", "-")], calls);
    }

    [Fact]
    public void With_without_and_first_last()
    {
        var list = new List<int> { 3, 4, 3 };

        Assert.Equal([3, 4, 3, 5, 6], list.With(5, 6));
        Assert.Equal([3, 4, 3, 7], list.With(new List<int> { 7 }));
        Assert.Equal([4], list.Without(3));
        // With and Without return new lists, so the source still has its three elements after the
        // calls above.
        Assert.Equal([3, 4, 3], list);
        Assert.Equal(4, list.FirstOrOptional(value => value > 3).Get());
        Assert.True(list.LastOrOptional(value => value > 4).IsEmpty());
        Assert.Equal(3, list.LastOrOptional().Get());
        Assert.Equal(9, new List<int>().FirstOr(9));
        Assert.True(list.EqualsOrdered([3, 4, 3]));
    }

    [Fact]
    public void Text_forms()
    {
        Assert.Equal("List: \n4\n9", new List<int> { 4, 9 }.ToStr());
        Assert.Equal("List: ", new List<int>().ToStr());
        Assert.Null(((List<int>?)null).ToStr());
        // The null between the pair and "a" leaves no line behind, not even a blank one.
        Assert.Equal("List: \n[3, 5]\na", new List<object?> { new KeyValuePair<int, int>(3, 5), null, "a" }.ToStr());
        Assert.Equal("Lists: \nList: \n1\nList: ", new List<List<int>> { new() { 1 }, new() }.ToStr());
        Assert.Equal("Map: \na:1", new Dictionary<string, int> { ["a"] = 1 }.ToStr());
        // The cast makes the static type IDictionary, which selects a different text form from the
        // line above: bracketed pairs without the "Map" heading.
        Assert.Equal("[a, 1]\n[b, 2.5]", ((IDictionary<string, double>)new Dictionary<string, double> { ["a"] = 1, ["b"] = 2.5 }).ToStr());
    }

    [Fact]
    public void Text_forms_print_numbers_invariantly()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // Greek writes the decimal separator as a comma, so formatting by the current culture
            // would give 1,5 and fail the test.
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("el-GR");
            Assert.Equal("List: \n1.5", new List<double> { 1.5 }.ToStr());
            Assert.Equal("Map: \n1:2.5", new Dictionary<int, double> { [1] = 2.5 }.ToStr());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void List_utils_build_new_lists()
    {
        Assert.Equal([1, 2, 3], ListUtils.Combine([1], new List<int> { 2, 3 }));
        Assert.Empty(ListUtils.EmptyList<int>());
        Assert.Equal([5, 6], ListUtils.AsList(5, 6));
    }
}
