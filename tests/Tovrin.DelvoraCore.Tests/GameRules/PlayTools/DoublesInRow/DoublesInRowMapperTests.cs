/*
 * Checks how rows of pairs are built from a map of value to candidate pairs: one pair is taken for
 * each requested value, in the order of the values, and the rows are compared as text through
 * CardTexts.
 */
using Tovrin.DelvoraCore.Tests.GameRules;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.PlayTools.DoublesInRow;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlayTools.DoublesInRow;

public class DoublesInRowMapperTests
{
    [Fact]
    public void The_lowest_pair_varies_slowest()
    {
        var map = new Dictionary<int, List<List<ICard>>>
        {
            [5] = [TestCards.Parse("r5 b5"), TestCards.Parse("r5 k5")],
            [6] = [TestCards.Parse("g6 k6")],
        };

        var rows = new MultipleDoublesInRowMapper().ApplyMapping(map, [[5, 6]]);

        Assert.Equal(["r5 b5 g6 k6", "r5 k5 g6 k6"], CardTexts.Of(rows));
    }

    [Fact]
    public void A_row_never_takes_the_phoenix_twice()
    {
        // Value 7 offers two pairs, but r7 PH needs the phoenix that r5 PH has already used, so
        // only one of the two possible rows is left.
        var map = new Dictionary<int, List<List<ICard>>>
        {
            [5] = [TestCards.Parse("r5 PH")],
            [6] = [TestCards.Parse("g6 k6")],
            [7] = [TestCards.Parse("r7 PH"), TestCards.Parse("b7 k7")],
        };

        Assert.Equal(["r5 PH g6 k6 b7 k7"], CardTexts.Of(new DoublesInRowMapper().ApplyMapping(map, [5, 6, 7])));
    }
}
