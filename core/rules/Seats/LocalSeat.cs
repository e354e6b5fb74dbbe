namespace Tovrin.DelvoraCore.Seats;

/// <summary>A seat as the local player sees the table, numbered in playing order from the local player.</summary>
public enum LocalSeat
{
    Me = 1,
    Right = 2,
    Op = 3,
    Left = 4,
}
