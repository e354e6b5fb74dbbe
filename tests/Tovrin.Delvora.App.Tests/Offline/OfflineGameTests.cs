/*
 * Plays offline games headless through OfflineTableDriver, with the real scene on one side and a
 * wrapped in-process table on the other. OfflineTableWorld.Open takes a function that wraps the
 * table, and through it each test slips in a delay, a gate or a refusal. While Play runs, the
 * AfterFrame callback looks at the scene, works the wrapper where needed and notes what it saw in
 * locals, which the assertions read once Play has returned. ErrorLines has to exist before Open,
 * or errors logged while the world is opened would be missed.
 */
using System.Globalization;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Testing;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>Whole offline games played with the mouse, headless, through the engine's hit test.</summary>
public sealed class OfflineGameTests(ITestOutputHelper output)
{
    private static readonly TimeSpan QuietPeriod = TimeSpan.FromMilliseconds(5);

    [Theory]
    [InlineData(1000, false, 1, 11)]
    [InlineData(500, true, 2, 23)]
    public void A_person_plays_whole_games_to_the_end_screen_and_quits(int target, bool callGrand, int games, int seed)
    {
        using var errors = new ErrorLines(OfflineTableWorld.UserId);
        var app = new HeadlessApp(resources: GameResources.Pack);
        // Filled in only when Open calls the wrapping function, so the callback below may use it
        // because Play starts later.
        HeldJoinTable? table = null;
        OfflineTableWorld.Open(app.Host, seed, QuietPeriod, inner => table = new HeldJoinTable(inner));
        var moments = new List<string>();
        // The join returns only some frames after the target has been chosen, time enough to press Start if it were offered.
        var framesSinceChosen = 0;
        var driver = new OfflineTableDriver(new HeadlessTableFrames(app), new OfflineTableDriver.Options(callGrand, games, target, moments.Add, AfterFrame: m =>
        {
            // The counter moves only in callbacks where the caption already shows the target, as
            // && skips the increment otherwise. Testing for exactly 10 releases the join once.
            // Without the release, JoinTable would hold its caller for a full minute.
            if (m.GameSceneData.ChooseScore.Dropdown.CaptionText!.Content == target.ToString(CultureInfo.InvariantCulture) && ++framesSinceChosen == 10)
                table!.JoinMayFinish.Set();
        }));

        driver.Play(maxFrames: 400_000, maxTime: TimeSpan.FromMinutes(3));

        // Written before the assertions so that a failing run still leaves its figures and faults
        // in the output.
        output.WriteLine($"{driver.Frames} frames, {driver.RoundStarts.Count} rounds, seen: {string.Join(", ", moments)}");
        output.WriteLine(driver.Faults.Count + " faults");
        // Prints a thinned sample, since one stuck state can repeat a fault for many frames:
        // indexes 0, 40, 80 and so on up to 1160, thirty lines at most.
        foreach (var fault in driver.Faults.Where((_, i) => i % 40 == 0).Take(30))
            output.WriteLine(fault);
        Assert.Empty(driver.Faults);
        Assert.Equal(games, driver.GamesFinished);
        Assert.True(app.Host.QuitRequested, "Quit on the end screen closes the app while it has no main menu");
        // Ties the score picked in the dropdown to the one the game was really played to.
        Assert.Equal(target, GameManager.Instance!.WinScore);
        // Refusals at the table count here only if they name the user; ErrorLines drops those of
        // the computer players.
        Assert.Empty(errors.Lines);
    }

    [Fact]
    public void Pass_pressed_before_the_users_turn_colours_the_button_and_is_made_or_released_by_the_table()
    {
        using var errors = new ErrorLines(OfflineTableWorld.UserId);
        var app = new HeadlessApp(resources: GameResources.Pack);
        var gate = new SceneGate();
        OfflineTableWorld.Open(app.Host, 7, QuietPeriod, gate.Around);
        var pressedColours = new List<Color>();
        // Overwritten in each callback after the press is gone, so the last one decides: the
        // button must still be white when the game ends.
        var releasedAfterwards = false;
        // Declared apart from its creation because the callback reads the variable that the
        // constructor's result is assigned to.
        OfflineTableDriver? driver = null;
        driver = new OfflineTableDriver(new HeadlessTableFrames(app), new OfflineTableDriver.Options(TargetScore: 1, PassAheadOnce: true, AfterFrame: m =>
        {
            if (!driver!.PassedAhead)
            {
                // While Pass can be pressed ahead and the scene has shown all it was told, the table waits at the
                // gate: the press lands before the user's turn, however quick the computer players are.
                gate.Shut();
                // The gate is shut before anything is read, so no message can slip in between the
                // check and the decision. It stays shut only if the scene has handled as many
                // messages as were let through, a game is on, it is another's turn and Pass can be
                // clicked; otherwise it opens again at once.
                var game = m.CurrentGame;
                var pass = m.Buttons.PassButton;
                if (m.HandledMessageCount != gate.OthersMessagesLetThrough || !game.IsGameOn || game.CurrentPlayer == game.Me
                    || !pass.SceneObject.ActiveInHierarchy || !pass.Button.Interactable)
                    gate.Open();
                return;
            }
            if (m.State.PassIsPressed)
            {
                // The colour is noted before the gate opens, because Open runs the waiting calls
                // right here and they may already end the press.
                pressedColours.Add(m.Buttons.PassButton.Button.Colors.Normal);
                gate.Open();
            }
            else if (pressedColours.Count > 0)
                releasedAfterwards = m.Buttons.PassButton.Button.Colors.Normal == Color.White;
        }));

        driver.Play(maxFrames: 100_000, maxTime: TimeSpan.FromMinutes(1));

        Assert.True(driver.PassedAhead, "the game gave no chance to pass ahead");
        // Needed beside the next check, which would pass on an empty list.
        Assert.NotEmpty(pressedColours);
        Assert.All(pressedColours, colour => Assert.Equal(new Color(0f, 1f, 1f, 1f), colour));
        Assert.True(releasedAfterwards, "the pass pressed ahead is made when the turn comes or released when a trick is taken");
        Assert.Empty(driver.Faults);
        Assert.Empty(errors.Lines);
    }

    [Fact]
    public void A_play_whose_send_fails_keeps_its_cards_raised_and_selected_so_that_play_can_be_pressed_again()
    {
        using var errors = new ErrorLines(OfflineTableWorld.UserId);
        var app = new HeadlessApp(resources: GameResources.Pack);
        FirstPlayRefusingTable? table = null;
        // The frame counter lets the table stamp the moment of its refusal, which the callback
        // compares with the current frame.
        OfflineTableWorld.Open(app.Host, 5, QuietPeriod, inner => table = new FirstPlayRefusingTable(inner, () => app.Host.Time.FrameCount));
        List<string>? selectedAfterRefusal = null;
        var playUsableAfterRefusal = false;
        var driver = new OfflineTableDriver(new HeadlessTableFrames(app), new OfflineTableDriver.Options(TargetScore: 1, AfterFrame: m =>
        {
            // Looks once, in a later frame than the refusal: a play refused in frame 120 is
            // examined in 121 at the earliest, when the scene has had time to react to the error.
            if (selectedAfterRefusal is null && table!.RefusedInFrame is { } frame && app.Host.Time.FrameCount > frame)
            {
                selectedAfterRefusal = [.. m.SelectedCards.Select(card => card.Id)];
                playUsableAfterRefusal = m.Buttons.PlayButton.Button.Interactable && m.Buttons.PlayButton.SceneObject.ActiveInHierarchy;
            }
        }));

        driver.Play(maxFrames: 100_000, maxTime: TimeSpan.FromMinutes(1));

        // The refused message itself says which cards must still be selected. Both sides are
        // sorted, as the order of selection does not matter.
        var refused = table!.RefusedPlay!.cardsPlayed!.Select(card => CardElement.ToCard(card).Id).Order();
        Assert.Equal(refused, selectedAfterRefusal!.Order());
        Assert.True(playUsableAfterRefusal, "Play comes back on after a failed send");
        Assert.Empty(driver.Faults);
    }
}
