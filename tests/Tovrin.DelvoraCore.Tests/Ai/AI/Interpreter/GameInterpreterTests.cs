using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Tests.Gaming;

namespace Tovrin.DelvoraCore.Tests.AI.Interpreter;

public class GameInterpreterTests
{
    private readonly TestTable _table = OpenedTable.Open(OpenedTable.SuitHands);

    [Fact]
    public void ReadsTheSeatsAndTheUnseenCardsFromMyPointOfView()
    {
        var interpreter = _table.FromP1();

        Assert.Equal(new[] { "p1", "p2", "p3", "p4" }, new[] { interpreter.Me, interpreter.Right, interpreter.Op, interpreter.Left }.Select(player => player.Id));
        Assert.Same(_table.Model("p1").GetPlayerById("p2"), interpreter.Right);
        Assert.Equal(4, interpreter.ActivePlayersCount);
        Assert.Equal(42, interpreter.CardsLeft.Count);

        _table.Play("p1", "MJ");
        _table.Play("p2", "3r");

        Assert.Equal(41, interpreter.CardsLeft.Count);
        Assert.Equal(PlayType.Single, interpreter.CurrentPlayInfo.Type);
        Assert.Same(interpreter.Right, interpreter.StartedPlayer);
    }

    [Fact]
    public void FindsTheOldestEventOfTheSeatWhosePlayMadeOrPassedOnIsOfTheType()
    {
        var interpreter = _table.FromP1();
        _table.Play("p1", "MJ");
        _table.Play("p2", "3r");
        _table.Pass("p3");
        _table.Play("p4", "Jr");
        _table.Pass("p1");
        _table.Pass("p2");

        var right = interpreter.LastPlayerEventThatPassedWithType(PovSeat.Right, PlayType.Single).Get();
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
        _table.Play("p2", "Ab");
        _table.Pass("p3");
        _table.Pass("p4");
        _table.Pass("p1");

        Assert.True(interpreter.CurrentPlayInfo.IsEmpty);
        Assert.All(_table.Model("p1").Players, player =>
        {
            Assert.True(interpreter.LastPlayerEvent(player).IsEmpty());
            Assert.Equal(GamePlayEventType.Null, interpreter.LastPlayerEventType(player));
        });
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
        interpreter.Right.NumOfCards = rightCards;
        interpreter.Left.NumOfCards = leftCards;

        Assert.Equal(expected, interpreter.GetOpponentWithMoreCards().Id);
    }

    [Fact]
    public void ATichuIsIncompleteUntilTheFirstPlayerOfTheRoundGoesOut()
    {
        var table = OpenedTable.Open(
            new[]
            {
                "2r 3r 4r 5r 6r 7r 8r 9r 10r Jr Qr Kr Ab DOG",
                "MJ 2b 3b 4b 5b 6b 7b 8b 9b 10b Jb Qb Kb Ar",
                "2k 3k 4k 5k 6k 7k 8k 9k 10k Jk Qk Kk Ak PHX",
                "2g 3g 4g 5g 6g 7g 8g 9g 10g Jg Qg Kg Ag DRG",
            },
            mahjongOwner: "p2",
            tichu: "p1");
        var interpreter = table.FromP1();
        Assert.True(interpreter.HasIncompleteTichuOrGrand(interpreter.Me));
        Assert.False(interpreter.HasIncompleteTichuOrGrand(interpreter.Op));

        table.Play("p2", "MJ 2b 3b 4b 5b 6b 7b 8b 9b 10b Jb Qb Kb Ar");

        Assert.Equal((3, 1), (interpreter.ActivePlayersCount, interpreter.PlayersThatFinished));
        Assert.False(interpreter.HasIncompleteTichuOrGrand(interpreter.Me));
    }
}
