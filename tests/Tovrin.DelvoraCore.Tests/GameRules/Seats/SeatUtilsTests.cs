/*
 * Checks the seat arithmetic: walking round the table, converting between local and table seats,
 * and listing the seats between two others. Playing order is Me, Right, Op, Left, numbered 1 to 4,
 * and then Me again. Table seats also run from 1 to 4, but the local player may sit on any of
 * them, so conversions need that player's own table seat.
 */
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Tests.GameRules.Seats;

public class SeatUtilsTests
{
    /// <summary>
    /// Steps may be zero, negative or more than a full round: 5 from Me is one round and one step,
    /// so Right, and -1 from Me wraps back to Left.
    /// </summary>
    [Theory]
    [InlineData(1, LocalSeat.Left, LocalSeat.Me)]
    [InlineData(2, LocalSeat.Right, LocalSeat.Left)]
    [InlineData(4, LocalSeat.Op, LocalSeat.Op)]
    [InlineData(0, LocalSeat.Me, LocalSeat.Me)]
    [InlineData(5, LocalSeat.Me, LocalSeat.Right)]
    [InlineData(-1, LocalSeat.Me, LocalSeat.Left)]
    [InlineData(-1, LocalSeat.Right, LocalSeat.Me)]
    [InlineData(-2, LocalSeat.Me, LocalSeat.Op)]
    [InlineData(-4, LocalSeat.Right, LocalSeat.Right)]
    public void NextPlayerSeat_walks_in_playing_order_and_back(int steps, LocalSeat from, LocalSeat expected)
    {
        var seat = SeatUtils.NextPlayerSeat(steps, PovSeat.FromLocal(from));

        Assert.Same(PovSeat.FromLocal(expected), seat);
        // The overload on plain numbers must agree with the one on seat objects.
        Assert.Equal((int)expected, SeatUtils.NextPlayerSeat(steps, (int)from));
    }

    [Fact]
    public void Next_and_previous_are_one_step_each_way()
    {
        Assert.Same(PovSeat.Right, SeatUtils.Next(PovSeat.Me));
        Assert.Same(PovSeat.Me, SeatUtils.Next(PovSeat.Left));
        Assert.Same(PovSeat.Left, SeatUtils.Previous(PovSeat.Me));
        Assert.Same(PovSeat.Me, SeatUtils.Previous(PovSeat.Right));
    }

    /// <summary>
    /// The local player sits on table seat 3, so Right is 4, and Op wraps round to 1 instead of
    /// reaching 5.
    /// </summary>
    [Theory]
    [InlineData(LocalSeat.Me, 3)]
    [InlineData(LocalSeat.Right, 4)]
    [InlineData(LocalSeat.Op, 1)]
    [InlineData(LocalSeat.Left, 2)]
    public void Local_seats_map_to_table_seats_from_the_local_players_seat(LocalSeat local, byte global)
    {
        Assert.Equal(global, SeatUtils.LocalSeatToGlobalSeat(local, 3));
        Assert.Equal((int)local, SeatUtils.GlobalSeatToLocalSeat(global, 3));
    }

    [Fact]
    public void Conversions_are_inverse_for_every_seat_and_every_own_seat()
    {
        // Goes through all 16 pairs of own seat and local seat, since a wrapping mistake may show
        // in only some of them.
        for (byte g0 = 1; g0 <= 4; g0++)
        {
            for (byte local = 1; local <= 4; local++)
            {
                var global = SeatUtils.LocalSeatToGlobalSeat(local, g0);

                Assert.InRange(global, 1, 4);
                Assert.Equal(local, SeatUtils.GlobalSeatToLocalSeat(global, g0));
            }

            Assert.Equal(g0, SeatUtils.LocalSeatToGlobalSeat(LocalSeat.Me, g0));
        }
    }

    /// <summary>
    /// Neighbours have nobody between them. Equal start and end mean a full round, not an empty
    /// one: from Me to Me the other three seats are listed. The order follows the walk, so
    /// backwards from Op begins with Right.
    /// </summary>
    public static TheoryData<PovSeat, PovSeat, bool, PovSeat[]> BetweenCases => new()
    {
        { PovSeat.Me, PovSeat.Op, false, [PovSeat.Right] },
        { PovSeat.Me, PovSeat.Op, true, [PovSeat.Left] },
        { PovSeat.Me, PovSeat.Right, false, [] },
        { PovSeat.Me, PovSeat.Left, true, [] },
        { PovSeat.Me, PovSeat.Me, false, [PovSeat.Right, PovSeat.Op, PovSeat.Left] },
        { PovSeat.Op, PovSeat.Op, true, [PovSeat.Right, PovSeat.Me, PovSeat.Left] },
        { PovSeat.Left, PovSeat.Op, false, [PovSeat.Me, PovSeat.Right] },
    };

    [Theory]
    [MemberData(nameof(BetweenCases))]
    public void GetBetweenExclusive_lists_the_seats_strictly_between_in_walking_order(
        PovSeat start, PovSeat end, bool backwards, PovSeat[] expected)
    {
        Assert.Equal(expected, SeatUtils.GetBetweenExclusive(start, end, backwards));
    }
}
