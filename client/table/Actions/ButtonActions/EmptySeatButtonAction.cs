using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>A tap on an empty seat, online, once the table has named the user's seat: asks the table for that seat.</summary>
public sealed class EmptySeatButtonAction(GameManager m, LocalSeat seat) : IButtonAction
{
    public GameManager M { get; } = m;

    public LocalSeat Seat { get; } = seat;

    /// <summary>
    /// The seat is counted from the user's seat as the table reports it now, not as the last game had it. The
    /// answer shows only through the table's seat reports, so it is not waited for.
    /// </summary>
    public void Act()
    {
        if (!M.IsOnline || M.Me is not { } me || M.TablePlayers.Count <= 1)
        {
            return;
        }

        M.TableActions.RequestSeatChange(SeatUtils.LocalSeatToGlobalSeat(Seat, me.GlobalSeat), () => { }, _ => { });
    }
}
