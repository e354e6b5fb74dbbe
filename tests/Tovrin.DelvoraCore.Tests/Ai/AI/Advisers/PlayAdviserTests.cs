using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.AI.Advisers;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Tests.Ai.AI.Rule;
using Tovrin.DelvoraCore.Tests.Game.Gaming;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.Advisers;

// The tests of the rules module have a namespace of that name, which would hide the advisor's table of rules.

public class PlayAdviserTests
{
    [Theory]
    // A wish the hand can fulfil picks a wish adviser; one it cannot leaves the count of players to decide.
    [InlineData("b3 r5", "", 8, 8, 8, "Left", "", 5, "MustNumberEmptyPlayStateAdviser")]
    [InlineData("b3 r5", "g2", 8, 8, 8, "Left", "", 5, "MustNumberSpecificPlayAdviser")]
    [InlineData("b3 r6", "g2", 8, 8, 8, "Left", "", 5, "FourPlayersStateAdviser")]
    [InlineData("b3 r6", "g2", 8, 0, 0, "Right", "", 0, "TwoPlayersStateAdviser")]
    [InlineData("b3 r6", "g2", 8, 8, 0, "Right", "", 0, "ThreePlayersStateAdviser")]
    public void The_moment_is_classified_by_wish_then_players_holding_cards(
        string hand, string tablePlay, int right, int op, int left, string starter, string callers, int wish, string adviser) =>
        Assert.Equal(adviser, PlayAdviser.GetAdviserType(TestCards.Parse(hand), View(tablePlay, right, op, left, starter, callers, wish)).Name);

    [Theory]
    // The partner out: two opponents, whoever made the play.
    [InlineData("", 8, 0, 8, "Left", "", "ThreePlayersTwoOpponentsEmptyPlayRulesProvider")]
    [InlineData("g2", 8, 0, 8, "Right", "", "ThreePlayersTwoOpponentsRulesProvider")]
    [InlineData("g2", 8, 0, 8, "Left", "", "ThreePlayersTwoOpponentsRulesProvider")]
    // Left went out with the play on the table.
    [InlineData("g2", 8, 8, 0, "Left", "", "ThreePlayersOpRightOpOrLeftPlayedRulesProvider")]
    [InlineData("g2", 8, 8, 0, "Right", "", "ThreePlayersOpRightRightPlayedRulesProvider")]
    [InlineData("g2", 0, 8, 8, "Left", "", "ThreePlayersOpLeftLeftPlayedRulesProvider")]
    // Both opponents called: an open trick reads Right's call, a play to beat Left's.
    [InlineData("", 8, 8, 8, "Left", "Right Left", "FourPlayersRightTichuEmptyPlayRulesProvider")]
    [InlineData("g2", 8, 8, 8, "Op", "Right Left", "FourPlayersLeftTichuOpPlayedRules")]
    // My call comes before my partner's.
    [InlineData("g2", 8, 8, 8, "Op", "Me Op", "FourPlayersMeTichuOpPlayedRules")]
    [InlineData("g2", 8, 8, 8, "Right", "", "FourPlayersNoTichuRightPlayedRules")]
    // After the Dogs the next player leads as into an empty trick.
    [InlineData("DO", 8, 8, 8, "Op", "", "FourPlayersNoTichuAnyoneEmptyPlayRulesProvider")]
    public void Each_state_runs_its_own_rule_list(string tablePlay, int right, int op, int left, string starter, string callers, string list)
    {
        var view = View(tablePlay, right, op, left, starter, callers, 0);
        var provider = typeof(Rules).Assembly.GetTypes().Single(type => type.Name == list);
        var rules = (List<IAiRule>)provider.GetMethod("Provide")!.Invoke(provider.GetField("Instance")!.GetValue(null), null)!;
        var hand = TestCards.Parse("b3 r4 g7 k9 r11");

        var expected = new MultipleRulesAiAdviser().Advise(hand, view, rules);

        Assert.Equal(expected.ToString(), new PlayAdviser().Advise(hand, view).ToString());
    }

    [Fact]
    public void A_list_in_which_no_rule_answers_fails_the_advice()
    {
        var error = Assert.Throws<InvalidOperationException>(
            () => new MultipleRulesAiAdviser().Advise(TestCards.Parse("b3"), new TrickView(), [Rules.IfBigChanceOfWinningPlayForEmpty]));

        Assert.Equal("No conditional adviser had an advise", error.Message);
    }

    [Fact]
    public void A_play_to_beat_from_a_partner_who_called_is_always_passed()
    {
        var view = View("g2", 8, 8, 8, "Op", "Op", 0);

        Assert.Equal(AdviseType.Pass, new PlayAdviser().Advise(TestCards.Parse("b3 r4 g14 DR"), view).Type);
    }

    private static TrickView View(string tablePlay, int right, int op, int left, string starter, string callers, int wish)
    {
        var view = new TrickView(tablePlay, right, op, left, "r14 b13 g5", starter, (byte)wish);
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
