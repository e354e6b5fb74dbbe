/*
 * Checks that the highest value among the unseen cards is found, 17 for the Dragon and 16 for the
 * Phoenix, and that an empty list gives an absent result, not a number.
 */
using Tovrin.DelvoraCore.AI;

namespace Tovrin.DelvoraCore.Tests.AI;

public class HighestUnseenValueAnalyzerTests
{
    [Theory]
    [InlineData("", null)]
    [InlineData("r2 Dragon k9", 17)]
    [InlineData("r2 Phoenix k9", 16)]
    public void TheHighestUnseenValueIsAbsentOnceEveryCardWasSeen(string unseen, int? expected)
    {
        var highest = HighestUnseenValueAnalyzer.Instance.FindHighestValue(Hands.Of(unseen));

        Assert.Equal(expected, highest.IsPresent() ? highest.Get() : null);
    }
}
