using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>
/// The players the table has seated now, as its seat reports keep them: the game model holds nobody before the
/// first Start and keeps the last game's seats after a seat change, so it cannot say who sits where.
/// </summary>
public static class SeatedPlayers
{
    /// <summary>The other player at the table seat, or none when the seat has emptied meanwhile.</summary>
    public static OtherGamePlayer? OtherAt(GameManager manager, byte globalSeat) =>
        manager.TablePlayers.Values.OfType<OtherGamePlayer>().FirstOrDefault(player => player.GlobalSeat == globalSeat);
}
