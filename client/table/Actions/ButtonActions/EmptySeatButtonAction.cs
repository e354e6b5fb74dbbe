using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>A tap on an empty seat, online and once the table has started: asks the table for that seat.</summary>
public sealed class EmptySeatButtonAction(GameManager m, LocalSeat seat) : IButtonAction
{
    public GameManager M { get; } = m;

    public LocalSeat Seat { get; } = seat;

    /// <summary>The answer shows only through the table's seat reports, so it is not waited for.</summary>
    public void Act()
    {
        if (!M.IsOnline || M.CurrentGame.Players.Count <= 1 || M.CurrentGame.GetPlayerByLocalSeat(LocalSeat.Me) is not { } me)
        {
            return;
        }

        M.TableActions.RequestSeatChange(SeatUtils.LocalSeatToGlobalSeat(Seat, me.GlobalSeat), () => { }, _ => { });
    }
}
