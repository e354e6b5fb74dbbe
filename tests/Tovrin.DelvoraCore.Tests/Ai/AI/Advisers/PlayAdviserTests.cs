using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.AI.Advisers;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Tests.AI.Rule;
using Tovrin.DelvoraCore.Tests.Gaming;

namespace Tovrin.DelvoraCore.Tests.AI.Advisers;

// The tests of the rules module have a namespace of that name, which would hide the advisor's table of rules.
using Rules = Tovrin.DelvoraCore.AI.Rule.Rules;

public class PlayAdviserTests
{
    [Theory]
    // A wish the hand can fulfil picks a wish adviser; one it cannot leaves the count of players to decide.
    [InlineData("3b 5r", "", 8, 8, 8, "Left", "", 5, "MustNumberEmptyPlayStateAdviser")]
    [InlineData("3b 5r", "2g", 8, 8, 8, "Left", "", 5, "MustNumberSpecificPlayAdviser")]
    [InlineData("3b 6r", "2g", 8, 8, 8, "Left", "", 5, "FourPlayersStateAdviser")]
    [InlineData("3b 6r", "2g", 8, 0, 0, "Right", "", 0, "TwoPlayersStateAdviser")]
    [InlineData("3b 6r", "2g", 8, 8, 0, "Right", "", 0, "ThreePlayersStateAdviser")]
    public void The_moment_is_classified_by_wish_then_players_holding_cards(
        string hand, string tablePlay, int right, int op, int left, string starter, string callers, int wish, string adviser) =>
        Assert.Equal(adviser, PlayAdviser.GetAdviserType(TestCards.Of(hand), View(tablePlay, right, op, left, starter, callers, wish)).Name);

    [Theory]
    // The partner out: two opponents, whoever made the play.
    [InlineData("", 8, 0, 8, "Left", "", "ThreePlayersTwoOpponentsEmptyPlayRulesProvider")]
    [InlineData("2g", 8, 0, 8, "Right", "", "ThreePlayersTwoOpponentsRulesProvider")]
    [InlineData("2g", 8, 0, 8, "Left", "", "ThreePlayersTwoOpponentsRulesProvider")]
    // Left went out with the play on the table.
    [InlineData("2g", 8, 8, 0, "Left", "", "ThreePlayersOpRightOpOrLeftPlayedRulesProvider")]
    [InlineData("2g", 8, 8, 0, "Right", "", "ThreePlayersOpRightRightPlayedRulesProvider")]
    [InlineData("2g", 0, 8, 8, "Left", "", "ThreePlayersOpLeftLeftPlayedRulesProvider")]
    // Both opponents called: an open trick reads Right's call, a play to beat Left's.
    [InlineData("", 8, 8, 8, "Left", "Right Left", "FourPlayersRightTichuEmptyPlayRulesProvider")]
    [InlineData("2g", 8, 8, 8, "Op", "Right Left", "FourPlayersLeftTichuOpPlayedRules")]
    // My call comes before my partner's.
    [InlineData("2g", 8, 8, 8, "Op", "Me Op", "FourPlayersMeTichuOpPlayedRules")]
    [InlineData("2g", 8, 8, 8, "Right", "", "FourPlayersNoTichuRightPlayedRules")]
    // After the Dogs the next player leads as into an empty trick.
    [InlineData("DOG", 8, 8, 8, "Op", "", "FourPlayersNoTichuAnyoneEmptyPlayRulesProvider")]
    public void Each_state_runs_its_own_rule_list(string tablePlay, int right, int op, int left, string starter, string callers, string list)
    {
        var view = View(tablePlay, right, op, left, starter, callers, 0);
        var provider = typeof(Rules).Assembly.GetTypes().Single(type => type.Name == list);
        var rules = (List<IAiRule>)provider.GetMethod("Provide")!.Invoke(provider.GetField("Instance")!.GetValue(null), null)!;
        var hand = TestCards.Of("3b 4r 7g 9k Jr");

        var expected = new MultipleRulesAiAdviser().Advise(hand, view, rules);

        Assert.Equal(expected.ToString(), new PlayAdviser().Advise(hand, view).ToString());
    }

    [Fact]
    public void A_list_in_which_no_rule_answers_fails_the_advice()
    {
        var error = Assert.Throws<InvalidOperationException>(
            () => new MultipleRulesAiAdviser().Advise(TestCards.Of("3b"), new TrickView(), [Rules.IfBigChanceOfWinningPlayForEmpty]));

        Assert.Equal("No conditional adviser had an advise", error.Message);
    }

    [Fact]
    public void A_play_to_beat_from_a_partner_who_called_is_always_passed()
    {
        var view = View("2g", 8, 8, 8, "Op", "Op", 0);

        Assert.Equal(AdviseType.Pass, new PlayAdviser().Advise(TestCards.Of("3b 4r Ag DRG"), view).Type);
    }

    private static TrickView View(string tablePlay, int right, int op, int left, string starter, string callers, int wish)
    {
        var view = new TrickView(tablePlay, right, op, left, "Ar Kb 5g", starter, (byte)wish);
        foreach (var caller in callers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            (caller switch
            {
                "Me" => view.Me,
                "Op" => view.Op,
                "Right" => view.Right,
                _ => view.Left,
            }).TichuSaid = true;
        }

        return view;
    }
}
