using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

/// <summary>p1's model (Me) with p2 at Right, p3 opposite and p4 at Left, dealt and past the exchange.</summary>
internal static class TrickPhaseGame
{
    public const string DefaultHand = "MJ b2 r3 k4 g5 b6 r7 k8 g9 b10 r11 k12 g13 DR";

    public static Game<Player> Seated(int winPointsThreshold = 1000)
    {
        var game = new Game<Player>(null, winPointsThreshold, 90);
        var seats = new[] { PovSeat.Me, PovSeat.Right, PovSeat.Op, PovSeat.Left };
        for (var index = 0; index < seats.Length; index++)
        {
            game.AddPlayer(new Player("p" + (index + 1), seats[index], new GameProfile(1000, 1)));
        }

        return game;
    }

    public static (Game<Player> Game, RecordingListener Listener) Dealt(string myHand = DefaultHand, int winPointsThreshold = 1000)
    {
        var game = Seated(winPointsThreshold);
        var hand = TestCards.Parse(myHand);
        game.StartGame(hand.Take(8).ToList());
        game.CollectMyLast6Cards(hand.Skip(8).ToList());
        foreach (var id in new[] { "p2", "p3", "p4" })
        {
            game.CollectedNext6Cards(id);
        }

        game.Players.ForEach(game.ThreeCardsCollected);
        var listener = new RecordingListener();
        game.RegisterGameEventListener(listener);
        return (game, listener);
    }

    /// <summary>Ends the round with a one-two of my team, worth 200 to it: I am out already and my partner plays his last card.</summary>
    public static void EndRoundWithOneTwo(Game<Player> game)
    {
        game.SetWhoHasMahjong("p3");
        game.Op.NumOfCards = 1;
        game.Right.NumOfCards = 13;
        game.Left.NumOfCards = 13;
        game.CurrentRound!.PlayersRowThatCameOut.Add(game.Me);
        game.Me.NumOfCards = 0;
        game.CardsPlayed(TestCards.Parse("b5"), "p3");
    }
}
