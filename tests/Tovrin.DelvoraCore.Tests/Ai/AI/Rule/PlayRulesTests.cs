/*
 * Runs single rules of the advisor on small invented positions and compares their advice as text.
 * Answer looks a rule up by name, asks it about a parsed hand and a TrickView, and writes the
 * advice as "none", "pass" or card ids. Expected brings the short notation of the test data into
 * the same form. The theories cover leading and answering; the facts cover choices between equal
 * cards and a rule that steps in where another has no answer.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Tests.Game.Gaming;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.Rule;

// The tests of the rules module have a namespace of that name, which would hide the advisor's table of rules.

public class PlayRulesTests
{
    /// <summary>What a rule answers, written short: "none", "pass", or the cards played, with " wish N" for a wish.</summary>
    private static string Answer(string rule, string hand, TrickView view)
    {
        // The rule is found by the name of its public static field, so renaming a field in Rules
        // breaks the test data at run time and not at compile time.
        var advice = ((IAiRule)typeof(Rules).GetField(rule)!.GetValue(null)!).Advise(TestCards.Parse(hand), view);
        if (advice.IsEmpty())
        {
            return "none";
        }

        var given = advice.Get();
        if (given.Type == AdviseType.Pass)
        {
            return "pass";
        }

        var cards = string.Join(" ", given.CardsToPlay!.Select(card => card.Id));
        // The wish is written only when the advice has a number, so an expected text without "
        // wish N" also checks that no wish is made.
        return given.MustNumber is { } wish ? cards + " wish " + wish : cards;
    }

    /// <summary>
    /// Both sides of a comparison go through card ids, so the data can stay in short notation; the
    /// texts must match in card order too.
    /// </summary>
    private static string Ids(string cards) => string.Join(" ", TestCards.Parse(cards).Select(card => card.Id));

    /// <summary>
    /// The three numbers are the card counts of Right, Op and Left, followed by the unseen cards.
    /// Neighbouring cases often differ in one input to pin a limit: DO is led with the partner at 3
    /// cards but not at 4. For the wish, unseen 2 and 3 that the hand lacks give 2, while unseen 9
    /// and 13 that it also holds give none.
    /// </summary>
    [Theory]
    [InlineData("IfDogsPlayRule", "b3 r5", 8, 8, 8, "", "none")]
    [InlineData("IfDogsPlayRule", "DO b3", 8, 8, 8, "", "DO")]
    [InlineData("IfLeftPlayerNoCardsTryPlayDogsRule", "DO b3", 8, 8, 2, "", "none")]
    [InlineData("IfLeftPlayerNoCardsTryPlayDogsRule", "DO b3", 8, 8, 0, "", "DO")]
    [InlineData("IfTeamPlayerUpToThreeCardsPlayDogsRule", "DO b3", 8, 4, 8, "", "none")]
    [InlineData("IfTeamPlayerUpToThreeCardsPlayDogsRule", "DO b3", 8, 3, 8, "", "DO")]
    [InlineData("IfRightOneCardAndOpMoreThanOnePlayDogs", "DO b3", 1, 2, 8, "", "DO")]
    [InlineData("IfRightOneCardAndOpMoreThanOnePlayDogs", "DO b3", 1, 1, 8, "", "none")]
    [InlineData("IfRightOneCardAndOpMoreMatchOpsNumOfCardsForEmpty", "b3 r6 r9 b9 g9", 1, 3, 8, "", "r9 b9 g9")]
    [InlineData("IfRightOneCardAndOpMoreMatchOpsNumOfCardsForEmpty", "b3 r6 r9 b9 g9", 1, 4, 8, "", "none")]
    [InlineData("IfRightOneCardPlayHighestSingleForEmptyPlayRule", "b3 g14", 1, 8, 8, "DR r5", "none")]
    [InlineData("IfRightOneCardPlayHighestSingleForEmptyPlayRule", "b3 g14", 1, 8, 8, "r13 r5", "g14")]
    [InlineData("IfRightOneCardPlayHighestSingleForEmptyPlayRule", "b3 g14", 1, 8, 8, "", "none")]
    [InlineData("IfOpOneCardAndRightMorePlayOneSmallForEmpty", "DO b4 r9", 2, 1, 8, "", "b4")]
    [InlineData("IfOpOneCardAndRightMorePlayOneSmallForEmpty", "DO b4 r9", 1, 1, 8, "", "none")]
    [InlineData("PlayForEmptySomethingThatOpPlayerDidntPassOnRule", "b3 r4 r7 b7", 8, 8, 8, "", "r7 b7")]
    [InlineData("PlayForEmptySomethingThatOpPlayerDidntPassOnRule", "b3 r4 r7", 8, 8, 8, "", "b3")]
    [InlineData("PlayLowestBestWithMahjongDemandForEmptyPlayRule", "MJ r9 b13", 8, 8, 8, "r2 b3", "MJ wish 2")]
    [InlineData("PlayLowestBestWithMahjongDemandForEmptyPlayRule", "MJ r9 b13", 8, 8, 8, "b9 r13", "MJ")]
    [InlineData("PlayLowestBestForEmptyPlayRule", "MJ r9 b13", 8, 8, 8, "r2 b3", "MJ")]
    [InlineData("PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule", "DO", 8, 1, 8, "", "none")]
    [InlineData("PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule", "DO r5", 8, 1, 8, "", "r5")]
    [InlineData("PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule", "DO r5", 8, 2, 8, "", "DO")]
    [InlineData("IfBigChanceOfWinningPlayForEmpty", "g14", 8, 8, 8, "", "none")]
    // The way out leads its first unbeatable play, keeping the lead; the play that can be beaten comes last.
    [InlineData("IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule", "b14 g14 DR", 8, 8, 8, "r2 r3 b13 r13", "b14 g14")]
    [InlineData("IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule", "b4 g14 DR", 8, 8, 8, "r2 r3 b13 r13", "g14")]
    [InlineData("IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule", "b8 r8 DR", 8, 8, 3, "r2 r3 b9 r9", "DR")]
    [InlineData("IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule", "b4 r5 DR", 8, 8, 8, "r2 r3 b13 r13", "none")]
    public void A_rule_for_leading_answers_a_small_position(string rule, string hand, int right, int op, int left, string unseen, string expected) =>
        Assert.Equal(Expected(expected), Answer(rule, hand, new TrickView("", right, op, left, unseen)));

    /// <summary>
    /// The third text is the play on the table, and the text before the answer names the seat that
    /// made it. Pairs of cases mark the limits: with one card in Op's hand, an 8 from Left is
    /// passed and a 9 is left to other rules. Against a 13 from Left, b14 is played out of three
    /// cards but not as the last card.
    /// </summary>
    [Theory]
    [InlineData("PlayLowestBestWithoutWinningForSpecificPlayRule", "g3 r8 b8", "r5 b5", 8, 8, 8, "", "Left", "none")]
    [InlineData("IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh", "r3 r5 r7", "b9", 1, 8, 8, "", "Op", "none")]
    [InlineData("IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh", "r3 PH", "b9", 1, 8, 8, "", "Op", "PH")]
    [InlineData("IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh", "r3 g14", "b10", 1, 8, 8, "", "Op", "none")]
    [InlineData("IfRightPlayerSameCardsAsCurrentPlayPlayLowestBestRule", "r3 r8 b8", "b5", 1, 8, 8, "", "Op", "none")]
    [InlineData("PassIfRightCannotBeat", "r3 r8", "r5 b5", 1, 8, 8, "", "Left", "pass")]
    [InlineData("PassIfRightCannotBeat", "r3 r8", "r5", 1, 8, 8, "", "Left", "none")]
    [InlineData("PassIfCurrentPlayOfTeamPlayerIsGoodRule", "r3 r13", "r4", 8, 8, 8, "g14", "Op", "none")]
    [InlineData("PassIfCurrentPlayOfTeamPlayerIsGoodRule", "r3 r13", "r7", 8, 8, 8, "g14", "Op", "pass")]
    [InlineData("IfOpPlayedHighPassRule", "r3 r13", "r7", 8, 8, 8, "g14", "Op", "none")]
    [InlineData("IfOpPlayedHighPassRule", "r3 r13", "r12", 8, 8, 8, "g14", "Op", "pass")]
    [InlineData("IfCurrentIsLowSingleAndOpHas1CardAndDidntPassBeforePass", "r3 r13", "r8", 8, 1, 8, "", "Left", "pass")]
    [InlineData("IfCurrentIsLowSingleAndOpHas1CardAndDidntPassBeforePass", "r3 r13", "r9", 8, 1, 8, "", "Left", "none")]
    [InlineData("IfLeftPlayedReallyHighPlayWithoutWinningRule", "r3 r4 b14", "r13", 8, 8, 8, "g14", "Left", "b14")]
    [InlineData("IfLeftPlayedReallyHighPlayWithoutWinningRule", "b14", "r13", 8, 8, 8, "g14", "Left", "none")]
    // Nothing beats the ace; once it is passed, the last opponent leads into a king he cannot stop.
    [InlineData("IfUnbeatableMovesForOneOpponentSpecificPlayRule", "r13", "g14", 2, 0, 0, "b4 r6", "Right", "pass")]
    public void A_rule_for_answering_answers_a_small_position(
        string rule, string hand, string tablePlay, int right, int op, int left, string unseen, string starter, string expected) =>
        Assert.Equal(Expected(expected), Answer(rule, hand, new TrickView(tablePlay, right, op, left, unseen, starter)));

    [Fact]
    public void Among_equal_beatings_one_rule_takes_the_first_and_another_the_last()
    {
        // The starter is Left by default, so Left has played one card and holds one, the situation
        // both rules look for.
        var view = new TrickView("g5", left: 1);
        // Either nine beats the 5. The order is read from the beater itself, so the test does not
        // assume which colour comes first.
        var beatings = PlayBeater.Instance.GetAllBeatings(TestCards.Parse("r9 b9"), view.CurrentPlayInfo);

        Assert.Equal(beatings[0].Cards[0].Id, Answer("IfLeftHasSameNumOfCardThatHePlayedTryPlayHighestRule", "r9 b9", view));
        Assert.Equal(beatings[^1].Cards[0].Id, Answer("IfLeftLeftWithOneCardBeatWithHighRule", "r9 b9", view));
        // Were the first and the last beating the same card, the two checks above could not tell
        // the rules apart.
        Assert.NotEqual(beatings[0].Cards[0].Id, beatings[^1].Cards[0].Id);
    }

    [Fact]
    public void Against_a_right_who_could_go_out_the_beating_rule_answers_where_the_breakdown_has_nothing()
    {
        // Op has played a single and Right has one card left, so Right could go out by beating it.
        var view = new TrickView("b5", right: 1, starter: "Op");

        // Only an eight beats the 5, and playing one splits the pair of eights; this rule does not
        // do that.
        Assert.Equal("none", Answer("IfRightPlayerSameCardsAsCurrentPlayPlayLowestBestRule", "r3 r8 b8", view));
        // Both eights are accepted, because the rule only has to beat the 5 and the colour is left
        // open.
        Assert.Matches("^(red8|blue8)$", Answer("IfRightPlayerSameCardsAsCurrentPlayBeatRule", "r3 r8 b8", view));
    }

    private static string Expected(string expected)
    {
        // These two words are answers and not cards, so they must not reach the card parser.
        if (expected is "none" or "pass")
        {
            return expected;
        }

        // For "MJ wish 2" the index is 2: "MJ" is turned into its id and " wish 2" is appended
        // unchanged, the form Answer writes.
        var wishAt = expected.IndexOf(" wish ", StringComparison.Ordinal);
        return wishAt < 0 ? Ids(expected) : Ids(expected[..wishAt]) + expected[wishAt..];
    }
}
