using System.Collections.ObjectModel;
using System.Globalization;

namespace Tovrin.DelvoraCore.Seats;

/// <summary>
/// One of the four seats of the local view. Only the four shared instances exist, so seats compare by identity.
/// </summary>
public sealed class PovSeat
{
    private static readonly PovSeat[] _all = new PovSeat[4];

    // A bare array would let a caller cast it back and overwrite a shared seat.
    private static readonly ReadOnlyCollection<PovSeat> _allReadOnly = System.Array.AsReadOnly(_all);

    // Declared after the array they fill: static initialisers run in text order.
    public static readonly PovSeat Me = new(LocalSeat.Me);
    public static readonly PovSeat Right = new(LocalSeat.Right);
    public static readonly PovSeat Op = new(LocalSeat.Op);
    public static readonly PovSeat Left = new(LocalSeat.Left);

    private PovSeat(LocalSeat local)
    {
        Local = local;
        Array = ArraySeat.FromLocalSeat(local);
        _all[Array] = this;
    }

    /// <summary>The four seats indexed by <see cref="Array"/>.</summary>
    public static IReadOnlyList<PovSeat> All => _allReadOnly;

    public LocalSeat Local { get; }

    public byte Array { get; }

    public static PovSeat FromLocal(int localSeatNumber) => _all[localSeatNumber - 1];

    public static PovSeat FromLocal(LocalSeat localSeat) => FromLocal((int)localSeat);

    public static List<PovSeat> GetAll() => [.. _all];

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1}, {2}: {3}", "Local", Local, "Array", Array);
}
