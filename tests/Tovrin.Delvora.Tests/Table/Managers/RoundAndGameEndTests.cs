/*
 * Checks what the table shows when points are earned, when a game ends and when the table is
 * reset. Every test builds a fresh table world and steps it once, then reads labels, colours and
 * active flags back from the scene by path. The pop-up and the reset are checked right after the
 * call, while the results screen is a routine that needs simulated time to pass. Renaming a scene
 * object on one of these paths breaks the tests.
 */
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.Managers.Gui;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>The points pop-up, the results screen and the resets of the table between rounds and games.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class RoundAndGameEndTests
{
    private readonly TableWorld _world = new();
    private readonly GuiManager _gui;

    public RoundAndGameEndTests()
    {
        _gui = _world.Gui();
        _world.App.Step();
    }

    [Theory]
    [InlineData(35, "+35", 0f, 1f)]
    [InlineData(-10, "-10", 1f, 0f)]
    public void Points_pop_up_at_the_seat_green_with_a_plus_or_red_with_a_minus(int points, string text, float red, float green)
    {
        var data = _gui.GameSceneData;
        // The user's spot comes first, then the other seats in the order the dictionary yields
        // them. The array carries no seat names, so the place in it is what ties a spot to a seat.
        var positions = new[] { data.WinPointsForMePosition }.Concat(_gui.OtherGamePlayerSceneData.Values.Select(seat => seat.Root)).ToArray();
        var popUp = new PointsEarnedUiManager(data.EarnedPointsObj, positions);

        popUp.Animate(points, PovSeat.Op);

        // Looked up by name under the main canvas, so the test sees the label the player sees. For
        // 35 it reads \"+35\" in pure green, for -10 \"-10\" in pure red.
        var label = SceneLookups.Get<Label>(data.MainCanvas, "WinPoints");
        Assert.Equal(text, label.Content);
        Assert.Equal(new Color(red, green, 0f, 1f), label.Color);
        Assert.Equal(_gui.OtherGamePlayerSceneData[PovSeat.Op].Root.Placement.WorldPosition, label.Placement.WorldPosition);
    }

    [Fact]
    public void No_points_pop_up_for_a_trick_worth_nothing()
    {
        var data = _gui.GameSceneData;
        // All four spots are the same because the position plays no part here; what matters is
        // that the text stays empty for 0 points.
        new PointsEarnedUiManager(data.EarnedPointsObj, [data.WinPointsForMePosition, data.WinPointsForMePosition, data.WinPointsForMePosition, data.WinPointsForMePosition])
            .Animate(0, PovSeat.Me);

        Assert.Equal("", SceneLookups.Get<Label>(data.MainCanvas, "WinPoints").Content);
    }

    /// <summary>
    /// The first value is the index of the winning team: 0 is the user's own, 1 the opponents', and
    /// a tie has none. Both teams then share one colour.
    /// </summary>
    public static TheoryData<int?, GameEndedInfo.EndType, string, Color, Color> Outcomes() => new()
    {
        { 0, GameEndedInfo.EndType.Win, "You win!", EndGameScreenGuiManager.WinningColor, EndGameScreenGuiManager.LosingColor },
        { 1, GameEndedInfo.EndType.Win, "You lost", EndGameScreenGuiManager.LosingColor, EndGameScreenGuiManager.WinningColor },
        { null, GameEndedInfo.EndType.Tie, "Tie", EndGameScreenGuiManager.TieColor, EndGameScreenGuiManager.TieColor },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_results_show_the_outcome_and_both_teams_a_moment_after_the_game_ends(
        int? winner, GameEndedInfo.EndType type, string title, Color mine, Color theirs)
    {
        var (me, op, right, left) = Players();
        // The first team listed is the user's, which is what gives winner 0 its meaning. In a
        // player's entry the numbers after the id are power, achievement points and level, as the
        // assertions below show.
        var info = new GameEndedInfo(type, GameEndedInfo.EndCause.Normal,
        [
            GameEndedInfo.Team.From([new(me.Id, 1012, 0, 3), new(op.Id, 990, 12, 2)], 520),
            GameEndedInfo.Team.From([new(right.Id, 1200, -12, 5), new(left.Id, 1100, -12, 4)], 480),
        ], winner);

        // The screen comes up from a routine, so a controller must run it. It is still hidden
        // after 1.4 s and visible by 1.55 s, which brackets the delay without fixing its exact
        // frame.
        _world.Controller.StartRoutine(_gui.EndGameScreenGuiManager.ShowEndGameScreen(info, me, op, right, left));
        _world.App.Advance(1.4f);
        Assert.False(_gui.GameSceneData.EndGameScreen.ActiveSelf);
        _world.App.Advance(0.15f);

        Assert.True(_gui.GameSceneData.EndGameScreen.ActiveSelf);
        Assert.Equal(title, Text("MainInfoPanel/ResultsMainInfo/Text"));
        Assert.Equal(("Your team", "520", mine), (Text("ResultsScreen/Team1/Panel/NameOfTeam/Text"), Text("ResultsScreen/Team1/Panel/TeamPoints"), TeamColour(1)));
        Assert.Equal(("Opponents", "480", theirs), (Text("ResultsScreen/Team2/Panel/NameOfTeam/Text"), Text("ResultsScreen/Team2/Panel/TeamPoints"), TeamColour(2)));
        // Zero gets a plus sign on this screen, whereas the points pop-up shows no text for it.
        Assert.Equal(("Me", "+0", "1012", "3"), Player(1, 1));
        Assert.Equal(("Partner", "+12", "990", "2"), Player(1, 2));
        Assert.Equal(("Right", "-12", "1200", "5"), Player(2, 1));
        Assert.Equal(("Left", "-12", "1100", "4"), Player(2, 2));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_reset_puts_every_seat_back_to_eight_cards_and_shows_start_only_before_a_game_with_four_seated(
        bool nextRound, bool fourSeated, bool startShown)
    {
        var seat = _gui.OtherGamePlayerSceneData[PovSeat.Left];
        // The lines from here to the play button spoil what the reset must restore: card count,
        // tichu sign, cards on the table and an active button.
        seat.CardsCount.Content = "3";
        seat.TichuObj.SetActive(true);
        _gui.ApplyCardsOnTable(["green5"], seat.Root.Placement.WorldPosition, false, true);
        _gui.AllSceneSceneObjects.Buttons.PlayButton.SetActiveAndInteractable(true);

        _gui.InitialAndResetSceneGuiManager.OnPlayAgain(nextRound, fourSeated);

        Assert.All(_gui.OtherGamePlayerSceneData.Values, s => Assert.Equal("8", s.CardsCount.Content));
        Assert.False(seat.TichuObj.ActiveSelf);
        // Checked without a step in between, so the reset must clear a play that is still in
        // flight during the call itself.
        Assert.Empty(_gui.GameSceneData.MainTable.Children);
        Assert.False(_gui.AllSceneSceneObjects.Buttons.PlayButton.SceneObject.ActiveSelf);
        // Start needs both a new game and four seated players; between rounds it stays hidden even
        // with a full table.
        Assert.Equal(startShown, _gui.AllSceneSceneObjects.Buttons.StartButton.SceneObject.ActiveSelf);
    }

    private string Text(string path) => SceneLookups.Get<Label>(_gui.GameSceneData.EndGameScreen, path).Content;

    /// <summary>
    /// The team's colour sits on the image behind its name, not on the text label inside it.
    /// </summary>
    private Color TeamColour(int team) => SceneLookups.Get<Image>(_gui.GameSceneData.EndGameScreen, $"ResultsScreen/Team{team}/Panel/NameOfTeam").Color;

    /// <summary>
    /// Teams and players are counted from 1 in the scene's object names. The result is ordered
    /// name, achievement, power, level, and the expected tuples must follow that order.
    /// </summary>
    private (string, string, string, string) Player(int team, int player)
    {
        var panel = $"ResultsScreen/Team{team}/Team/Player ({player})/Panel/";
        return (Text(panel + "Name"), Text(panel + "Achievements/Text"), Text(panel + "LevelAndPower/PowerPanel/Value"), Text(panel + "LevelAndPower/LevelPanel/Value"));
    }

    /// <summary>
    /// Returns the user, the partner, the right and the left player, and callers take the tuple
    /// apart by position. The global seats run 1, 2, 3, 4 from the user over right and partner to
    /// left, so partners sit two apart. Ids are the names in lower case.
    /// </summary>
    private (GamePlayer, GamePlayer, GamePlayer, GamePlayer) Players()
    {
        GamePlayer Seat(string name, byte global, PovSeat seat, long power, long level) =>
            new(new ParticipantDetails(name.ToLowerInvariant(), new ParticipantElement(name, null, power, level)), global, seat, power, level, _gui.GameSceneData.MyTimeText);
        return (Seat("Me", 1, PovSeat.Me, 1012, 3), Seat("Partner", 3, PovSeat.Op, 990, 2), Seat("Right", 2, PovSeat.Right, 1200, 5), Seat("Left", 4, PovSeat.Left, 1100, 4));
    }
}
