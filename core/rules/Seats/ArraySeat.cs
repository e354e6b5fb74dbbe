namespace Tovrin.DelvoraCore.Seats;

/// <summary>Indices of the local seats in four-element per-seat arrays.</summary>
public static class ArraySeat
{
    public const byte Me = 0;
    public const byte Right = 1;
    public const byte Op = 2;
    public const byte Left = 3;

    public static byte FromLocalSeat(LocalSeat localSeat) => checked((byte)((int)localSeat - 1));

    public static LocalSeat ToLocalSeat(byte index) => (LocalSeat)(index + 1);
}
