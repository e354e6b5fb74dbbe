/*
 * Checks the four shared seat objects, seen from the local player, and their conversions between
 * local seats, counted from 1, and array seats, counted from 0. Callers may compare seats by
 * reference, so the tests also make sure that the shared objects cannot be swapped.
 */
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Tests.GameRules.Seats;

public class PovSeatTests
{
    [Fact]
    public void The_four_shared_seats_are_indexed_by_their_array_index()
    {
        Assert.Equal([PovSeat.Me, PovSeat.Right, PovSeat.Op, PovSeat.Left], PovSeat.All);
        // Op is local seat 3 but array index 2.
        Assert.Same(PovSeat.Op, PovSeat.FromLocal(3));
        Assert.Same(PovSeat.Left, PovSeat.FromLocal(LocalSeat.Left));
        Assert.Equal(ArraySeat.Op, PovSeat.Op.Array);
        Assert.Equal(LocalSeat.Op, ArraySeat.ToLocalSeat(PovSeat.Op.Array));
    }

    [Fact]
    public void The_list_of_all_seats_cannot_replace_a_shared_seat()
    {
        // A plain array or list behind All would accept the write below and change the seat for
        // every later caller.
        var all = Assert.IsAssignableFrom<IList<PovSeat>>(PovSeat.All);

        Assert.Throws<NotSupportedException>(() => all[0] = PovSeat.Left);
        Assert.Same(PovSeat.Me, PovSeat.FromLocal(LocalSeat.Me));
    }

    [Fact]
    public void GetAll_gives_a_new_list_each_time()
    {
        var first = PovSeat.GetAll();
        // Clearing one list must leave the next call's list complete.
        first.Clear();

        Assert.Equal(PovSeat.All, PovSeat.GetAll());
        Assert.NotSame(PovSeat.GetAll(), PovSeat.GetAll());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void FromLocal_refuses_a_seat_outside_one_to_four(int local)
    {
        Assert.Throws<IndexOutOfRangeException>(() => PovSeat.FromLocal(local));
    }

    [Fact]
    public void FromLocalSeat_refuses_a_seat_below_the_byte_range()
    {
        // Seat 0 would become index -1, which a byte cannot hold.
        Assert.Throws<OverflowException>(() => ArraySeat.FromLocalSeat(0));
    }

    [Fact]
    public void Text_names_the_local_seat_and_its_index()
    {
        Assert.Equal("Local: Op, Array: 2", PovSeat.Op.ToString());
    }
}
