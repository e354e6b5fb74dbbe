/*
 * Checks two pure calculations behind the time limit check: how long each seat waits before asking
 * the server, and how many seconds the countdown restarts from.
 */
using Tovrin.Delvora.Scenes.Gaming.Actions;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Tests.Table.Managers;

public class CheckTimeExpiryTests
{
    /// <summary>
    /// The delay is (seat - 1) * 200 ms, with seats counted from 1, so seat 4 waits 600 ms.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 200)]
    [InlineData(4, 600)]
    public void The_four_devices_ask_in_seat_order_200_ms_apart(byte seat, int milliseconds) =>
        Assert.Equal(TimeSpan.FromMilliseconds(milliseconds), CheckTimeExpiryWithServerAndRefreshOnTimeLimitAction.SeatDelay(seat));

    /// <summary>
    /// Milliseconds are cut down, not rounded, so 45300 gives 45 and 999 gives 0. That 0 is still
    /// an answer, unlike null, which means that no time was positive.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 45300 }, 45)]
    [InlineData(new[] { 999 }, 0)]
    [InlineData(new[] { -5, 0 }, null)]
    [InlineData(new[] { 12000, 30000 }, 12)]
    public void The_countdown_starts_again_from_the_first_positive_time_left_in_whole_seconds(int[] leftMs, int? seconds)
    {
        var check = new TimeLimitCheck { playerIdToTimeLeft = leftMs.Select((ms, i) => ("player" + i, ms)).ToDictionary() };

        Assert.Equal(seconds, CheckTimeExpiryWithServerAndRefreshOnTimeLimitAction.SecondsLeft(check));
    }

    [Fact]
    public void An_answer_without_times_changes_nothing() =>
        Assert.Null(CheckTimeExpiryWithServerAndRefreshOnTimeLimitAction.SecondsLeft(new TimeLimitCheck()));
}
