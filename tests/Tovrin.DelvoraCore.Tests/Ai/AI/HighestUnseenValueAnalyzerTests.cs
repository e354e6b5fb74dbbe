/*
 * Checks the maximum value looked up in the unseen cards: DR counts 17, PH counts 16, and an empty
 * list yields an absent result, mapped here to null.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.Tests.GameRules;

namespace Tovrin.DelvoraCore.Tests.Ai.AI;

public class HighestUnseenValueAnalyzerTests
{
    [Theory]
    [InlineData("", null)]
    [InlineData("r2 DR k9", 17)]
    [InlineData("r2 PH k9", 16)]
    public void TheHighestUnseenValueIsAbsentOnceEveryCardWasSeen(string unseen, int? expected)
    {
        var highest = HighestUnseenValueAnalyzer.Instance.FindHighestValue(TestCards.Parse(unseen));

        Assert.Equal(expected, highest.IsPresent() ? highest.Get() : null);
    }
}
