using System.Globalization;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Realtime;

namespace Tovrin.Delvora.Backend.Tables;

public sealed partial class OnlineTable
{
    /// <summary>
    /// The seats kept for invited friends, in the tree beside the table (no client reads them) so that a restart keeps
    /// them. A seat is kept for <see cref="Hosting.BackendSettings.ReservationLimit"/>; a table with nobody seated keeps
    /// its seats only for <see cref="Hosting.BackendSettings.EmptyTableLimit"/>, then closes.
    /// </summary>
    private readonly Dictionary<string, (byte Seat, DateTimeOffset Until)> _reserved = [];

    private DateTimeOffset? _emptySince;

    public byte? ReservedSeatOf(string uid) => _reserved.TryGetValue(uid, out var kept) ? kept.Seat : null;

    private bool IsReserved(byte seat) => _reserved.Values.Any(kept => kept.Seat == seat);

    public void Reserve(string uid, byte seat)
    {
        var until = _context.Clock.GetUtcNow() + _context.Settings.ReservationLimit;
        _reserved[uid] = (seat, until);
        _context.Tree.Write(TreeWrite.Set(Paths.Reservation(uid),
            new JsonObject { ["seat"] = seat, ["until"] = until.ToString("O", CultureInfo.InvariantCulture) }));
    }

    /// <summary>A seat kept as the tree had it before a restart.</summary>
    public void RestoreReservation(string uid, JsonNode kept) =>
        _reserved[uid] = (kept["seat"]!.GetValue<byte>(), DateTimeOffset.Parse(kept["until"]!.GetValue<string>(), CultureInfo.InvariantCulture));

    /// <summary>The invitee declined: his seat is free again, and a table kept only for him closes.</summary>
    public void CancelReservation(string uid)
    {
        if (_reserved.Remove(uid))
        {
            _context.Tree.Write(TreeWrite.Remove(Paths.Reservation(uid)));
            _context.Invitations.Forget(Id, uid);
        }

        CloseIfDeserted();
    }

    /// <summary>Seats kept too long are given up, with their invitations, which nobody could honour any more.</summary>
    private void EndReservations(DateTimeOffset now)
    {
        var empty = _seats.Count == 0 && _emptySince is { } since && now - since > _context.Settings.EmptyTableLimit;
        foreach (var uid in _reserved.Where(kept => empty || kept.Value.Until <= now).Select(kept => kept.Key).ToList())
        {
            _reserved.Remove(uid);
            _context.Tree.Write(TreeWrite.Remove(Paths.Reservation(uid)));
            _context.Invitations.Forget(Id, uid);
        }

        CloseIfDeserted();
    }

    /// <summary>A table with nobody seated and nobody expected closes, and its tree goes.</summary>
    public void CloseIfDeserted()
    {
        if (IsClosed || _seats.Count > 0)
        {
            return;
        }

        _emptySince ??= _context.Clock.GetUtcNow();
        if (_reserved.Count == 0)
        {
            IsClosed = true;
            _context.Tree.Write(TreeWrite.Remove(Paths.Table));
            _context.Invitations.Forget(Id, null);
        }
    }
}
