using System.Globalization;
using Tovrin.Delvora.Backend.Realtime;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>The nodes of one table in the realtime tree, as the clients address them.</summary>
public sealed class TablePaths(string tableId)
{
    public TreePath Table { get; } = TreePath.Of("tables", tableId);

    public TreePath Meta => Table.Child("meta");

    public TreePath CurrentGame => Table.Child("gameRefs/current");

    public TreePath Players => Table.Child("players");

    public TreePath Player(string uid) => Players.Child(uid);

    public TreePath Seat(string uid) => Player(uid).Child("seat");

    public TreePath IncomingSeatRequests(string uid) => Player(uid).Child("changeSeatRequests/in");

    public TreePath IncomingSeatRequest(string uid, string requesterId) => IncomingSeatRequests(uid).Child(requesterId);

    public TreePath OutgoingSeatRequest(string uid) => Player(uid).Child("changeSeatRequests/out");

    public TreePath Round(string gameId, int round) =>
        Table.Child("games/" + gameId + "/rounds/" + round.ToString(CultureInfo.InvariantCulture));

    public TreePath FirstEight(string gameId, int round, string uid) => Round(gameId, round).Child("distribution/first8/" + uid);

    public TreePath ThreeCards(string gameId, int round, string uid) => Round(gameId, round).Child("threecards/" + uid);

    public TreePath RoundMessage(string gameId, int round, string key) => Round(gameId, round).Child("messages/" + key);

    public TreePath GameEnd(string gameId) => Table.Child("games/" + gameId + "/state/gameEndInfo");

    /// <summary>A seat kept for an invited friend; no client reads it.</summary>
    public TreePath Reservation(string uid) => Table.Child("reserved/" + uid);

    public TreePath Reservations => Table.Child("reserved");

    /// <summary>The server's own record of the game in progress; no client reads it.</summary>
    public TreePath Journal => Table.Child("journal");
}
