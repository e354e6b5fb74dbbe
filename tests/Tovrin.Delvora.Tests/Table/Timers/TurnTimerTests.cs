/*
 * Checks the turn clocks by moving scene time by hand and reading the labels they write to. The
 * constructor puts four hidden labels on a canvas, along with a behaviour that the clocks receive
 * as their host. A single clock gets its label either in its constructor or in Start, while the
 * clock for four seats takes the whole list. Expiries go to a recorder, so a test can see both how
 * many came and which clock sent them. The test framework makes a new instance for each test, so
 * app, labels and recorder are not shared between tests.
 */
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.Gaming.Actions;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Timers;

public class TurnTimerTests
{
    private static readonly Color White = new(1f, 1f, 1f, 1f);
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    // Four frames a second, so that a second of scene time is exact.
    private readonly HeadlessApp _app = new(frameSeconds: 0.25f, resources: GameResources.Pack);
    /// <summary>
    /// The position in this list matters: the four-seat clock's texts are looked up with the Array
    /// value of a seat.
    /// </summary>
    private readonly List<Label> _texts = [];
    private readonly ExpiryRecorder _expiries = new();
    private Behaviour _host = null!;

    public TurnTimerTests()
    {
        _app.LoadScene("online_game", scene =>
        {
            _host = scene.Canvas.AddComponent<Host>();
            foreach (var seat in new[] { "MyTimeText", "2 Player/Time", "3 Player/Time", "4 Player/Time" })
            {
                var text = new SceneObject(seat);
                text.SetParent(scene.Canvas, keepWorldPlacement: false);
                // The labels start hidden, so a visible one proves that a clock has shown it.
                text.SetActive(false);
                _texts.Add(text.AddComponent<Label>());
            }
        });
        _app.Step();
    }

    /// <summary>
    /// The first text must be there straight after Start, before any time passes; each later one
    /// follows a full second. A limit of 90 gives one minute and 30 seconds, so 01:30 and then
    /// 01:29.
    /// </summary>
    [Theory]
    [InlineData(60, new[] { "01:00", "00:59", "00:58" })]
    [InlineData(120, new[] { "02:00", "01:59" })]
    [InlineData(90, new[] { "01:30", "01:29" })]
    [InlineData(600, new[] { "10:00", "09:59" })]
    [InlineData(3, new[] { "00:03", "00:02", "00:01", "00:00" })]
    public void The_countdown_shows_two_digit_minutes_and_seconds_once_a_second(int limit, string[] texts)
    {
        var clock = new SingleTextTimeManager(_host, limit, _expiries);

        clock.Start(_texts[0]);

        var shown = new List<string> { _texts[0].Content };
        for (var i = 1; i < texts.Length; i++)
        {
            _app.Advance(1f);
            shown.Add(_texts[0].Content);
        }

        Assert.Equal(texts, shown);
        Assert.True(_texts[0].SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The second number is the limit less ten: a limit of 12 turns red after 2 seconds, a limit of
    /// 10 at once. A limit of 5 never passes through ten, so -1 stands for a text that stays white
    /// to the end.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(12, 2)]
    [InlineData(5, -1)]
    public void The_text_turns_red_only_when_ten_seconds_are_left(int limit, int secondsUntilRed)
    {
        var clock = new SingleTextTimeManager(_host, limit, _expiries);
        clock.Start(_texts[0]);

        for (var second = 0; second <= limit; second++)
        {
            // The conditional binds last, so the whole test before it picks the colour. With -1
            // neither half can hold, as second starts at 0; otherwise red stays on from the given
            // second down to 00:00.
            Assert.Equal(second == secondsUntilRed || (secondsUntilRed >= 0 && second > secondsUntilRed) ? Red : White, _texts[0].Color);
            _app.Advance(1f);
        }
    }

    /// <summary>
    /// With a limit of 3 the text reads 00:00 after 3 seconds, but the expiry is due at 4. Hiding
    /// the text inside that last second must not cancel it, unlike hiding it earlier.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_expiry_comes_one_second_after_00_00_even_when_the_text_was_hidden_in_that_second(bool hideAtZero)
    {
        var clock = new SingleTextTimeManager(_host, 3, _expiries);
        clock.Start(_texts[0]);

        _app.Advance(3f);
        Assert.Equal("00:00", _texts[0].Content);
        if (hideAtZero)
            _texts[0].SceneObject.SetActive(false);
        // Three frames of the last second bring nothing; the fourth, just below, brings the
        // expiry.
        _app.Advance(0.75f);
        Assert.Empty(_expiries.Expired);
        _app.Advance(0.25f);

        Assert.Same(clock, Assert.Single(_expiries.Expired));
        // More time after the expiry must not report it again.
        _app.Advance(3f);
        Assert.Single(_expiries.Expired);
    }

    /// <summary>
    /// The text is hidden at 00:02 and stays so for 5 seconds, well past the moment of expiry at 4.
    /// Showing it again does not resume the count: two more seconds leave 00:02 in place.
    /// </summary>
    [Fact]
    public void A_countdown_whose_text_is_hidden_before_00_00_ends_silently_and_shows_its_last_text_again()
    {
        var clock = new SingleTextTimeManager(_host, 3, _expiries);
        clock.Start(_texts[0]);
        _app.Advance(1f);

        _texts[0].SceneObject.SetActive(false);
        _app.Advance(5f);
        _texts[0].SceneObject.SetActive(true);
        _app.Advance(2f);

        Assert.Empty(_expiries.Expired);
        Assert.Equal("00:02", _texts[0].Content);
    }

    /// <summary>
    /// One clock serves several seats, so starting it on a new text must also hide the one it
    /// leaves. The 5 seconds already used do not carry over.
    /// </summary>
    [Fact]
    public void Moving_the_clock_to_another_seat_hides_the_first_text_and_starts_from_the_full_limit()
    {
        var clock = new SingleTextTimeManager(_host, 60, _expiries);
        clock.Start(_texts[1]);
        _app.Advance(5f);

        clock.Start(_texts[2]);

        Assert.False(_texts[1].SceneObject.ActiveSelf);
        Assert.Equal(("01:00", true), (_texts[2].Content, _texts[2].SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_refresh_restarts_a_shown_countdown_white_with_the_new_limit_and_leaves_a_hidden_one()
    {
        var shown = new SingleTextTimeManager(_host, 12, _texts[1], _expiries);
        var hidden = new SingleTextTimeManager(_host, 12, _texts[2], _expiries);
        shown.Start();
        hidden.Start();
        // Three seconds off a limit of 12 leave 9, which is below ten, so both texts are red
        // before the refresh.
        _app.Advance(3f);
        Assert.Equal(Red, _texts[1].Color);
        _texts[2].SceneObject.SetActive(false);

        shown.RefreshIfActive(45);
        hidden.RefreshIfActive(45);

        Assert.Equal(("00:45", White), (_texts[1].Content, _texts[1].Color));
        // The hidden text keeps the 00:09 it had when it was hidden, so the new limit did not
        // reach it.
        Assert.Equal("00:09", _texts[2].Content);
        Assert.False(_texts[2].SceneObject.ActiveSelf);
    }

    [Fact]
    public void Stop_hides_the_text_and_a_clock_never_started_stops_quietly()
    {
        var clock = new SingleTextTimeManager(_host, 60, _texts[0], _expiries);
        // Stopping before the first start must not throw, and the clock must still be usable
        // afterwards.
        clock.Stop();
        clock.Start();

        clock.Stop();
        // A limit of 60 would expire after 61 seconds, so 62 are enough to show that the stop
        // held.
        _app.Advance(62f);

        Assert.False(_texts[0].SceneObject.ActiveSelf);
        Assert.Empty(_expiries.Expired);
    }

    /// <summary>
    /// All four seats reach their end together after 2 + 1 seconds, yet one expiry is passed on,
    /// and it names the four-seat clock itself. A refresh does not make room for another one; a new
    /// start does.
    /// </summary>
    [Fact]
    public void Four_seats_running_out_pass_one_expiry_on_per_start()
    {
        var clocks = new MultiTimeManager(_host, 2, _texts, _expiries);
        clocks.Start();

        _app.Advance(3f);
        Assert.Same(clocks, Assert.Single(_expiries.Expired));
        clocks.RefreshIfActive(1);
        _app.Advance(3f);
        Assert.Single(_expiries.Expired);

        clocks.Start(1);
        // The new limit of 1 and the closing second make 2 seconds to the next expiry.
        _app.Advance(2f);

        Assert.Equal(2, _expiries.Expired.Count);
    }

    [Fact]
    public void A_seat_ready_to_give_hides_its_text_which_ends_its_countdown_and_a_seat_that_collected_stops_its_own()
    {
        var clocks = new MultiTimeManager(_host, 120, _texts, _expiries);
        clocks.Start();

        // Both calls come before the first tick, so the text of Op still holds the full 02:00.
        clocks.SetActive(PovSeat.Op, false);
        clocks.Stop(PovSeat.Left);
        _app.Advance(1f);

        Assert.Equal([true, true, false, false], _texts.Select(text => text.SceneObject.ActiveSelf));
        Assert.Equal("01:59", _texts[PovSeat.Right.Array].Content);
        clocks.SetActive(PovSeat.Op, true);
        // Op's text is visible again but stays at 02:00 for a whole second: hiding ended the
        // countdown instead of pausing it.
        _app.Advance(1f);
        Assert.Equal("02:00", _texts[PovSeat.Op.Array].Content);
    }

    /// <summary>
    /// Each way of starting or refreshing is tried, also with a text handed over directly, and the
    /// labels must stay as the constructor left them, hidden and unwritten.
    /// </summary>
    [Fact]
    public void Offline_clocks_change_no_text()
    {
        ITimeManager[] clocks = [new NoOpTimeManager(), new NoOpMultiTimeManager()];
        new NoOpTimeManager().Start(_texts[0]);
        foreach (var clock in clocks)
        {
            clock.Start();
            clock.Start(30);
            clock.RefreshIfActive(30);
        }

        _app.Advance(2f);

        Assert.All(_texts, text => Assert.Equal(("", false), (text.Content, text.SceneObject.ActiveSelf)));
    }

    private sealed class Host : Behaviour;

    /// <summary>
    /// Keeps each report in order, repeats included, so that a double expiry is not lost.
    /// </summary>
    private sealed class ExpiryRecorder : IOnTimeLimitAction
    {
        public List<ITimeManager> Expired { get; } = [];

        public void OnTimeExpired(ITimeManager timeManager) => Expired.Add(timeManager);
    }
}
