using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Tests.Gaming;

namespace Tovrin.DelvoraCore.Tests.AI.Rule;

// The tests of the rules module have a namespace of that name, which would hide the advisor's table of rules.
using Rules = Tovrin.DelvoraCore.AI.Rule.Rules;

public class PlayRulesTests
{
    /// <summary>What a rule answers, written short: "none", "pass", or the cards played, with " wish N" for a wish.</summary>
    private static string Answer(string rule, string hand, TrickView view)
    {
        var advice = ((IAiRule)typeof(Rules).GetField(rule)!.GetValue(null)!).Advise(TestCards.Of(hand), view);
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
        return given.MustNumber is { } wish ? cards + " wish " + wish : cards;
    }

    private static string Ids(string cards) => string.Join(" ", TestCards.Of(cards).Select(card => card.Id));

    [Theory]
    [InlineData("IfDogsPlayRule", "3b 5r", 8, 8, 8, "", "none")]
    [InlineData("IfDogsPlayRule", "DOG 3b", 8, 8, 8, "", "DOG")]
    [InlineData("IfLeftPlayerNoCardsTryPlayDogsRule", "DOG 3b", 8, 8, 2, "", "none")]
    [InlineData("IfLeftPlayerNoCardsTryPlayDogsRule", "DOG 3b", 8, 8, 0, "", "DOG")]
    [InlineData("IfTeamPlayerUpToThreeCardsPlayDogsRule", "DOG 3b", 8, 4, 8, "", "none")]
    [InlineData("IfTeamPlayerUpToThreeCardsPlayDogsRule", "DOG 3b", 8, 3, 8, "", "DOG")]
    [InlineData("IfRightOneCardAndOpMoreThanOnePlayDogs", "DOG 3b", 1, 2, 8, "", "DOG")]
    [InlineData("IfRightOneCardAndOpMoreThanOnePlayDogs", "DOG 3b", 1, 1, 8, "", "none")]
    [InlineData("IfRightOneCardAndOpMoreMatchOpsNumOfCardsForEmpty", "3b 6r 9r 9b 9g", 1, 3, 8, "", "9r 9b 9g")]
    [InlineData("IfRightOneCardAndOpMoreMatchOpsNumOfCardsForEmpty", "3b 6r 9r 9b 9g", 1, 4, 8, "", "none")]
    [InlineData("IfRightOneCardPlayHighestSingleForEmptyPlayRule", "3b Ag", 1, 8, 8, "DRG 5r", "none")]
    [InlineData("IfRightOneCardPlayHighestSingleForEmptyPlayRule", "3b Ag", 1, 8, 8, "Kr 5r", "Ag")]
    [InlineData("IfRightOneCardPlayHighestSingleForEmptyPlayRule", "3b Ag", 1, 8, 8, "", "none")]
    [InlineData("IfOpOneCardAndRightMorePlayOneSmallForEmpty", "DOG 4b 9r", 2, 1, 8, "", "4b")]
    [InlineData("IfOpOneCardAndRightMorePlayOneSmallForEmpty", "DOG 4b 9r", 1, 1, 8, "", "none")]
    [InlineData("PlayForEmptySomethingThatOpPlayerDidntPassOnRule", "3b 4r 7r 7b", 8, 8, 8, "", "7r 7b")]
    [InlineData("PlayForEmptySomethingThatOpPlayerDidntPassOnRule", "3b 4r 7r", 8, 8, 8, "", "3b")]
    [InlineData("PlayLowestBestWithMahjongDemandForEmptyPlayRule", "MJ 9r Kb", 8, 8, 8, "2r 3b", "MJ wish 2")]
    [InlineData("PlayLowestBestWithMahjongDemandForEmptyPlayRule", "MJ 9r Kb", 8, 8, 8, "9b Kr", "MJ")]
    [InlineData("PlayLowestBestForEmptyPlayRule", "MJ 9r Kb", 8, 8, 8, "2r 3b", "MJ")]
    [InlineData("PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule", "DOG", 8, 1, 8, "", "none")]
    [InlineData("PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule", "DOG 5r", 8, 1, 8, "", "5r")]
    [InlineData("PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule", "DOG 5r", 8, 2, 8, "", "DOG")]
    [InlineData("IfBigChanceOfWinningPlayForEmpty", "Ag", 8, 8, 8, "", "none")]
    // The way out leads its first unbeatable play, keeping the lead; the play that can be beaten comes last.
    [InlineData("IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule", "Ab Ag DRG", 8, 8, 8, "2r 3r Kb Kr", "Ab Ag")]
    [InlineData("IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule", "4b Ag DRG", 8, 8, 8, "2r 3r Kb Kr", "Ag")]
    [InlineData("IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule", "8b 8r DRG", 8, 8, 3, "2r 3r 9b 9r", "DRG")]
    [InlineData("IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule", "4b 5r DRG", 8, 8, 8, "2r 3r Kb Kr", "none")]
    public void A_rule_for_leading_answers_a_small_position(string rule, string hand, int right, int op, int left, string unseen, string expected) =>
        Assert.Equal(Expected(expected), Answer(rule, hand, new TrickView("", right, op, left, unseen)));

    [Theory]
    [InlineData("PlayLowestBestWithoutWinningForSpecificPlayRule", "3g 8r 8b", "5r 5b", 8, 8, 8, "", "Left", "none")]
    [InlineData("IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh", "3r 5r 7r", "9b", 1, 8, 8, "", "Op", "none")]
    [InlineData("IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh", "3r PHX", "9b", 1, 8, 8, "", "Op", "PHX")]
    [InlineData("IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh", "3r Ag", "10b", 1, 8, 8, "", "Op", "none")]
    [InlineData("IfRightPlayerSameCardsAsCurrentPlayPlayLowestBestRule", "3r 8r 8b", "5b", 1, 8, 8, "", "Op", "none")]
    [InlineData("PassIfRightCannotBeat", "3r 8r", "5r 5b", 1, 8, 8, "", "Left", "pass")]
    [InlineData("PassIfRightCannotBeat", "3r 8r", "5r", 1, 8, 8, "", "Left", "none")]
    [InlineData("PassIfCurrentPlayOfTeamPlayerIsGoodRule", "3r Kr", "4r", 8, 8, 8, "Ag", "Op", "none")]
    [InlineData("PassIfCurrentPlayOfTeamPlayerIsGoodRule", "3r Kr", "7r", 8, 8, 8, "Ag", "Op", "pass")]
    [InlineData("IfOpPlayedHighPassRule", "3r Kr", "7r", 8, 8, 8, "Ag", "Op", "none")]
    [InlineData("IfOpPlayedHighPassRule", "3r Kr", "Qr", 8, 8, 8, "Ag", "Op", "pass")]
    [InlineData("IfCurrentIsLowSingleAndOpHas1CardAndDidntPassBeforePass", "3r Kr", "8r", 8, 1, 8, "", "Left", "pass")]
    [InlineData("IfCurrentIsLowSingleAndOpHas1CardAndDidntPassBeforePass", "3r Kr", "9r", 8, 1, 8, "", "Left", "none")]
    [InlineData("IfLeftPlayedReallyHighPlayWithoutWinningRule", "3r 4r Ab", "Kr", 8, 8, 8, "Ag", "Left", "Ab")]
    [InlineData("IfLeftPlayedReallyHighPlayWithoutWinningRule", "Ab", "Kr", 8, 8, 8, "Ag", "Left", "none")]
    // Nothing beats the ace; once it is passed, the last opponent leads into a king he cannot stop.
    [InlineData("IfUnbeatableMovesForOneOpponentSpecificPlayRule", "Kr", "Ag", 2, 0, 0, "4b 6r", "Right", "pass")]
    public void A_rule_for_answering_answers_a_small_position(
        string rule, string hand, string tablePlay, int right, int op, int left, string unseen, string starter, string expected) =>
        Assert.Equal(Expected(expected), Answer(rule, hand, new TrickView(tablePlay, right, op, left, unseen, starter)));

    [Fact]
    public void Among_equal_beatings_one_rule_takes_the_first_and_another_the_last()
    {
        var view = new TrickView("5g", left: 1);
        var beatings = PlayBeater.Instance.GetAllBeatings(TestCards.Of("9r 9b"), view.CurrentPlayInfo);

        Assert.Equal(beatings[0].Cards[0].Id, Answer("IfLeftHasSameNumOfCardThatHePlayedTryPlayHighestRule", "9r 9b", view));
        Assert.Equal(beatings[^1].Cards[0].Id, Answer("IfLeftLeftWithOneCardBeatWithHighRule", "9r 9b", view));
        Assert.NotEqual(beatings[0].Cards[0].Id, beatings[^1].Cards[0].Id);
    }

    [Fact]
    public void Against_a_right_who_could_go_out_the_beating_rule_answers_where_the_breakdown_has_nothing()
    {
        var view = new TrickView("5b", right: 1, starter: "Op");

        Assert.Equal("none", Answer("IfRightPlayerSameCardsAsCurrentPlayPlayLowestBestRule", "3r 8r 8b", view));
        Assert.Matches("^(red8|blue8)$", Answer("IfRightPlayerSameCardsAsCurrentPlayBeatRule", "3r 8r 8b", view));
    }

    private static string Expected(string expected)
    {
        if (expected is "none" or "pass")
        {
            return expected;
        }

        var wishAt = expected.IndexOf(" wish ", StringComparison.Ordinal);
        return wishAt < 0 ? Ids(expected) : Ids(expected[..wishAt]) + expected[wishAt..];
    }
}
