using System.Reflection;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.Actions;

/// <summary>
/// A countdown that ran out on the device asks the table, which keeps the real clocks; when someone still has time,
/// the countdown starts again from it. The four devices of a table ask in seat order, 200 ms apart.
/// </summary>
public sealed class CheckTimeExpiryWithServerAndRefreshOnTimeLimitAction(GameManager gameManager) : IOnTimeLimitAction
{
    private static readonly CallingMethod ExpiredMethod =
        CallingMethod.From(typeof(CheckTimeExpiryWithServerAndRefreshOnTimeLimitAction).GetMethod(nameof(OnTimeExpired))!);

    public GameManager GameManager { get; } = gameManager;

    public void OnTimeExpired(ITimeManager timeManager)
    {
        Logger.Info(ExpiredMethod, "Entered");
        var seat = GameManager.CurrentGame.Me.GlobalSeat;
        GameManager.RunOnWorker("Time limit check", () =>
        {
            Thread.Sleep(SeatDelay(seat));
            Logger.Info(ExpiredMethod, "After sleep");
            GameManager.TableActions.SendTimeLimitCheck(check => OnCheck(check, timeManager), _ => { });
        });
    }

    /// <summary>Seat 1 asks at once, seat 4 after 600 ms.</summary>
    public static TimeSpan SeatDelay(byte globalSeat) => TimeSpan.FromMilliseconds(globalSeat * 200 - 200);

    /// <summary>The first positive time left, in whole seconds; none when nobody has time left.</summary>
    public static int? SecondsLeft(TimeLimitCheck? check) =>
        check?.playerIdToTimeLeft?.Values.Where(ms => ms > 0).Select(ms => (int?)(ms / 1000)).FirstOrDefault();

    private void OnCheck(TimeLimitCheck? check, ITimeManager timeManager)
    {
        Logger.Info(ExpiredMethod, "Time limit check received: " + check);
        if (SecondsLeft(check) is { } seconds)
            GameManager.AddToQueue("refresh time manager", _ => timeManager.RefreshIfActive(seconds));
    }
}
