/*
 * Plays scripted tricks on a dealt table and checks what the interpreter reports from p1's seat.
 * The interpreter is created first and then read between actions, so the tests also show that it
 * follows the table as plays and passes arrive. The order of Play and Pass calls matters, because
 * the events of a trick and its closing follow from that sequence.
 */
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Tests.Game.Gaming;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.Interpreter;

public class GameInterpreterTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for a test case, so plays made in one test do not
    /// reach another.
    /// </summary>
    private readonly TestTable _table = OpenedTable.Open(OpenedTable.SuitHands);

    [Fact]
    public void ReadsTheSeatsAndTheUnseenCardsFromMyPointOfView()
    {
        var interpreter = _table.FromP1();

        Assert.Equal(new[] { "p1", "p2", "p3", "p4" }, new[] { interpreter.Me, interpreter.Right, interpreter.Op, interpreter.Left }.Select(player => player.Id));
        Assert.Same(_table.Model("p1").GetPlayerById("p2"), interpreter.Right);
        Assert.Equal(4, interpreter.ActivePlayersCount);
        // The four hands hold 56 cards, and p1's own 14 are not counted as left: 56 - 14 = 42.
        Assert.Equal(42, interpreter.CardsLeft.Count);

        _table.Play("p1", "MJ");
        _table.Play("p2", "r3");

        // Only p2's r3 lowers the count, because p1's MJ was already excluded as a card of its own
        // hand.
        Assert.Equal(41, interpreter.CardsLeft.Count);
        Assert.Equal(PlayType.Single, interpreter.CurrentPlayInfo.Type);
        // The started player is the one who made the play now on the table, here p2, not p1 who
        // led the trick.
        Assert.Same(interpreter.Right, interpreter.StartedPlayer);
    }

    [Fact]
    public void FindsTheOldestEventOfTheSeatWhosePlayMadeOrPassedOnIsOfTheType()
    {
        var interpreter = _table.FromP1();
        _table.Play("p1", "MJ");
        _table.Play("p2", "r3");
        _table.Pass("p3");
        _table.Play("p4", "r11");
        _table.Pass("p1");
        _table.Pass("p2");

        // p2 both played r3 and later passed on r11, two events about singles; the older one, the
        // play of 3, must be returned.
        var right = interpreter.LastPlayerEventThatPassedWithType(PovSeat.Right, PlayType.Single).Get();
        // A pass carries the play it was made on, so p3's event reports the 3 that lay there and
        // not the later 11.
        var op = interpreter.LastPlayerEventThatPassedWithType(PovSeat.Op, PlayType.Single).Get();

        Assert.Equal((GamePlayEventType.Played, 3), (right.Type, right.PlayInfo!.MaxFloored));
        Assert.Equal((GamePlayEventType.Passed, 3), (op.Type, op.PlayInfo!.MaxFloored));
        Assert.True(interpreter.LastPlayerEventThatPassedWithType(PovSeat.Left, PlayType.Double).IsEmpty());
        Assert.Equal(GamePlayEventType.Passed, interpreter.LastPlayerEventType(interpreter.Right));
        Assert.Equal(GamePlayEventType.Played, interpreter.LastPlayerEventType(interpreter.Left));
    }

    [Fact]
    public void ATrickStartsWithTheEmptyPlayAndNoEventsAndTheLastActorOfThePreviousTrick()
    {
        var interpreter = _table.FromP1();
        Assert.All(PovSeat.GetAll(), seat => Assert.False(interpreter.EarnedCardsInPreviousSubRound(seat)));
        _table.Play("p1", "MJ");
        _table.Play("p2", "b14");
        _table.Pass("p3");
        _table.Pass("p4");
        _table.Pass("p1");

        // The passes of p3, p4 and p1 after p2's b14 close the trick, which empties the table and
        // the players' events.
        Assert.True(interpreter.CurrentPlayInfo.IsEmpty);
        Assert.All(_table.Model("p1").Players, player =>
        {
            Assert.True(interpreter.LastPlayerEvent(player).IsEmpty());
            Assert.Equal(GamePlayEventType.Null, interpreter.LastPlayerEventType(player));
        });
        // The flag goes to the seat that acted last, which is p1 with the closing pass, and not to
        // p2 who played b14.
        Assert.Equal(
            new[] { true, false, false, false },
            new[] { PovSeat.Me, PovSeat.Right, PovSeat.Op, PovSeat.Left }.Select(interpreter.EarnedCardsInPreviousSubRound));
        Assert.Equal(0, interpreter.CurrentSubRoundPoints);
    }

    [Theory]
    [InlineData(5, 5, "p4")]
    [InlineData(6, 5, "p2")]
    [InlineData(5, 6, "p4")]
    public void TheOpponentWithMoreCardsIsLeftOnATie(byte rightCards, byte leftCards, string expected)
    {
        var interpreter = _table.FromP1();
        // The counts are set directly on the players, so no cards have to be played to reach a tie
        // such as 5 and 5, which gives p4.
        interpreter.Right.NumOfCards = rightCards;
        interpreter.Left.NumOfCards = leftCards;

        Assert.Equal(expected, interpreter.GetOpponentWithMoreCards().Id);
    }

    [Fact]
    public void ATichuIsIncompleteUntilTheFirstPlayerOfTheRoundGoesOut()
    {
        // p2 gets a run of 14 cards, from MJ up to r14, so that it can go out with a single play.
        var table = OpenedTable.Open(
            new[]
            {
                "r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 r13 b14 DO",
                "MJ b2 b3 b4 b5 b6 b7 b8 b9 b10 b11 b12 b13 r14",
                "k2 k3 k4 k5 k6 k7 k8 k9 k10 k11 k12 k13 k14 PH",
                "g2 g3 g4 g5 g6 g7 g8 g9 g10 g11 g12 g13 g14 DR",
            },
            mahjongOwner: "p2",
            tichu: "p1");
        var interpreter = table.FromP1();
        Assert.True(interpreter.HasIncompleteTichuOrGrand(interpreter.Me));
        Assert.False(interpreter.HasIncompleteTichuOrGrand(interpreter.Op));

        table.Play("p2", "MJ b2 b3 b4 b5 b6 b7 b8 b9 b10 b11 b12 b13 r14");

        // One play empties p2's hand, leaving three active players; p1 can no longer be first out,
        // so its call stops counting as incomplete.
        Assert.Equal((3, 1), (interpreter.ActivePlayersCount, interpreter.PlayersThatFinished));
        Assert.False(interpreter.HasIncompleteTichuOrGrand(interpreter.Me));
    }
}
