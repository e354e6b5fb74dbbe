/*
 * Checks the combinator that picks partSize items out of a list, using chars as items so that a
 * combination reads as a short word. Items are combined by position and keep their order from the
 * list.
 */
using Tovrin.DelvoraCore.PlayTools;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlayTools;

public class ListPartCombinatorTests
{
    private readonly ListPartCombinator _combinator = new();

    [Theory]
    [InlineData("abcd", 2, "ab ac ad bc bd cd")]
    [InlineData("abcd", 3, "abc abd acd bcd")]
    [InlineData("abc", 1, "a b c")]
    [InlineData("abc", 3, "abc")]
    public void Combinations_come_in_lexicographic_order_of_positions(string items, int partSize, string expected)
    {
        var combinations = _combinator.ToCombinationsOf([.. items], partSize);

        Assert.Equal(expected, string.Join(" ", combinations.Select(c => new string([.. c]))));
    }

    [Fact]
    public void All_items_taken_at_once_are_the_list_itself()
    {
        List<char> items = ['a', 'b', 'c'];

        // Taking 3 of 3 returns the given list instance, not a copy, so changing the result
        // changes the input too.
        Assert.Same(items, Assert.Single(_combinator.ToCombinationsOf(items, 3)));
    }

    [Fact]
    public void More_items_than_given_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => _combinator.ToCombinationsOf(['a', 'b'], 3));

        Assert.Equal("partSize should be <= than cards.size", error.Message);
    }
}
