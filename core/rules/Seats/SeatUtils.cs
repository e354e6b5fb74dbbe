namespace Tovrin.DelvoraCore.Seats;

/// <summary>Walks around the table and converts between the table's seats 1 to 4 and the local view.</summary>
public static class SeatUtils
{
    private const int SeatCount = 4;

    public static PovSeat Next(PovSeat seat) => NextPlayerSeat(1, seat);

    public static PovSeat Previous(PovSeat seat) => NextPlayerSeat(-1, seat);

    public static PovSeat NextPlayerSeat(int numOfNextSeats, PovSeat baseSeat) =>
        PovSeat.FromLocal(NextPlayerSeat(numOfNextSeats, (int)baseSeat.Local));

    /// <summary>Works for table and local seat numbers alike; a negative step from -4 to -1 walks backwards.</summary>
    public static int NextPlayerSeat(int numOfNextSeats, int baseSeat)
    {
        var step = numOfNextSeats >= 0 ? numOfNextSeats : SeatCount + numOfNextSeats;
        return Wrap(baseSeat + step);
    }

    public static byte LocalSeatToGlobalSeat(LocalSeat localSeat, byte globalSeatOfFirstLocal) =>
        LocalSeatToGlobalSeat((byte)localSeat, globalSeatOfFirstLocal);

    public static byte LocalSeatToGlobalSeat(byte localSeat, byte globalSeatOfFirstLocal) =>
        (byte)(((localSeat + globalSeatOfFirstLocal - 2) % SeatCount) + 1);

    public static int GlobalSeatToLocalSeat(int globalSeat, int globalSeatOfFirstLocal) =>
        Wrap(globalSeat + 5 - globalSeatOfFirstLocal);

    /// <summary>The seats strictly between the two; from a seat to itself the walk goes all the way round.</summary>
    public static List<PovSeat> GetBetweenExclusive(PovSeat startSeat, PovSeat endSeat, bool backwards)
    {
        Func<PovSeat, PovSeat> step = backwards ? Previous : Next;
        var between = new List<PovSeat>();
        for (var current = step(startSeat); current != endSeat; current = step(current))
        {
            between.Add(current);
        }

        return between;
    }

    private static int Wrap(int seat)
    {
        var remainder = seat % SeatCount;
        return remainder == 0 ? SeatCount : remainder;
    }
}
