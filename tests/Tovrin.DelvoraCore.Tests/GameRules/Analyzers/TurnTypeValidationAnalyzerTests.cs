/*
 * Checks the verdict on a candidate play, given the hand, the play on the table, the wish and
 * whether a bomb is demanded. Several rows break more than one rule, so they also fix the order of
 * the checks: an invalid combination is reported before a missing bomb or an ignored wish.
 */
using Tovrin.DelvoraCore.Tests.GameRules;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Turn;

namespace Tovrin.DelvoraCore.Tests.GameRules.Analyzers;

public class TurnTypeValidationAnalyzerTests
{
    /// <summary>
    /// The wish binds only if the hand can meet it with a play that beats the table: r7 with the
    /// Phoenix beats a pair of fives, so playing nines is refused, but r7 cannot beat a single 9,
    /// which leaves CannotBeat. A bomb is valid despite the wish.
    /// </summary>
    [Theory]
    [InlineData("r7 PH r3 b9", "r3 b9", "Double 5", 7, true, TurnPlayValidationType.InvalidCombination)]
    [InlineData("r14 b14 r2", "r14 b14", "Double 5", 0, true, TurnPlayValidationType.ShouldPlayBomb)]
    [InlineData("r2 b2 k2 g2", "r2 b2 k2 g2", "Double 5", 0, true, TurnPlayValidationType.Valid)]
    [InlineData("r7 PH r9 b9", "r9 b9", "Double 5", 7, false, TurnPlayValidationType.WithoutWishedNumber)]
    [InlineData("r7 PH r9 b9", "r7 PH", "Double 5", 7, false, TurnPlayValidationType.Valid)]
    [InlineData("r7 PH r2 b2 k2 g2", "r2 b2 k2 g2", "Double 5", 7, false, TurnPlayValidationType.Valid)]
    [InlineData("r8 b3", "r8", "Single 9", 7, false, TurnPlayValidationType.CannotBeat)]
    [InlineData("r7 b3", "b3", "Single 9", 7, false, TurnPlayValidationType.CannotBeat)]
    [InlineData("r9 b9 k9 r3", "r3", "Empty", 9, false, TurnPlayValidationType.WithoutWishedNumber)]
    [InlineData("r9 b9 k9 r3", "r9 b9 k9", "Empty", 9, false, TurnPlayValidationType.Valid)]
    [InlineData("PH r2", "PH", "Single 17", 0, false, TurnPlayValidationType.InvalidCombination)]
    [InlineData("r2 b2 k2 g2", "r2 b2 k2 g2", "Single 17", 0, false, TurnPlayValidationType.Valid)]
    [InlineData("r9 b9 k9 PH DR", "DR", "FullHouse 5", 9, false, TurnPlayValidationType.CannotBeat)]
    public void The_first_rule_that_fails_gives_the_verdict(string hand, string cards, string table, byte wish,
        bool shouldThrowBomb, TurnPlayValidationType verdict)
    {
        var currentPlay = Plays.Of(table, wish);
        // The candidate is classified against the table, which is why the Phoenix over the Dragon
        // is already an invalid combination here. The wish reaches the validator through
        // currentPlay.
        var candidate = PlayInfoCards.From(TestCards.Parse(cards), 0, currentPlay);

        var result = TurnTypeValidationAnalyzer.ValidateTurnPlay(TestCards.Parse(hand), candidate, currentPlay, shouldThrowBomb);

        Assert.Equal(verdict, result.Type);
    }
}
