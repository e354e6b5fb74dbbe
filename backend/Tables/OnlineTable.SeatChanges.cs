using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.Delvora.Backend.Realtime;

namespace Tovrin.Delvora.Backend.Tables;

public sealed partial class OnlineTable
{
    /// <summary>
    /// A free seat is taken at once, by changing the seat value in place (a removal would look like leaving); an
    /// occupied one is asked of its occupant.
    /// </summary>
    public void RequestSeatChange(string uid, byte seat)
    {
        RefuseDuringGame();
        if (seat is < 1 or > Seats)
        {
            throw new FunctionFailure("Invalid argument: seat must be 1 to 4");
        }

        var occupant = _seats.FirstOrDefault(entry => entry.Value == seat).Key;
        if (occupant == uid)
        {
            return;
        }

        if (occupant is null)
        {
            if (IsReserved(seat))
            {
                throw new FunctionFailure("The seat is kept for an invited friend");
            }

            _seats[uid] = seat;
            _context.Tree.Write([.. RequestsInvolving(uid), TreeWrite.Set(Paths.Seat(uid), seat)]);
            return;
        }

        // A player asks for one seat at a time: a new request replaces the one he made before.
        _context.Tree.Write([
            .. RequestRemovals(uid),
            TreeWrite.Set(Paths.IncomingSeatRequest(occupant, uid), new JsonObject { ["requestedSeat"] = seat }),
            TreeWrite.Set(Paths.OutgoingSeatRequest(uid), new JsonObject { ["requestedSeat"] = seat, ["occupantId"] = occupant })]);
    }

    public void CancelSeatChange(string uid) => _context.Tree.Write(RequestRemovals(uid));

    /// <summary>Either way the request goes; an accepted one swaps both seats in one write.</summary>
    public void AnswerSeatChange(string uid, string requesterId, bool accept)
    {
        var request = _context.Tree.Read(Paths.IncomingSeatRequest(uid, requesterId));
        if (request is null || !_seats.ContainsKey(requesterId))
        {
            throw new FunctionFailure("There is no seat change request from " + requesterId);
        }

        if (!accept)
        {
            _context.Tree.Write(RequestRemovals(requesterId));
            return;
        }

        RefuseDuringGame();
        var writes = RequestsInvolving(uid, requesterId);
        (_seats[uid], _seats[requesterId]) = (_seats[requesterId], _seats[uid]);
        writes.Add(TreeWrite.Set(Paths.Seat(uid), _seats[uid]));
        writes.Add(TreeWrite.Set(Paths.Seat(requesterId), _seats[requesterId]));
        _context.Tree.Write(writes);
    }

    private List<TreeWrite> RequestRemovals(string requesterId) =>
        [TreeWrite.Remove(Paths.OutgoingSeatRequest(requesterId)), .. _seats.Keys.Select(other => TreeWrite.Remove(Paths.IncomingSeatRequest(other, requesterId)))];

    /// <summary>
    /// Every request made by the players or of them. A request asks for a seat as the seats stood; once the
    /// requester's or the occupant's seat has changed, honouring it would move someone to a seat nobody asked about.
    /// </summary>
    private List<TreeWrite> RequestsInvolving(params string[] players) =>
        players.SelectMany(player => _context.Tree.ChildKeys(Paths.IncomingSeatRequests(player)).Append(player))
            .Distinct().SelectMany(RequestRemovals).ToList();

    private void RefuseDuringGame()
    {
        if (Game is not null)
        {
            throw new FunctionFailure("Seats cannot change during a game");
        }
    }
}
