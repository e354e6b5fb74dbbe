using Tovrin.DelvoraCore.Exceptions;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>Passes the turn on from card counts alone; shared by the game model and the table server.</summary>
public class NextPlayerAnalyzer
{
    // Four seats to come back to the trick's owner, three more to find a hand with cards after him.
    private const int MaxSteps = 8;

    // With three cards or fewer no bomb is possible, so such a hand can only answer by the play's own rules.
    private const int MaxCardsWithoutBomb = 3;

    public static NextPlayerAnalyzingInfo<TP> FindNextPlayer<TP>(
        Game<TP> game, TP whoPlayedOrPassed, TP startedPlayer, IPlayInfo currentPlayInfo) where TP : Player =>
        Find(whoPlayedOrPassed, startedPlayer, currentPlayInfo, new GameSeats<TP>(game));

    public static NextPlayerAnalyzingInfo<TP> FindNextPlayer<TP>(
        TP whoPlayedOrPassed,
        TP startedPlayer,
        IPlayInfo currentPlayInfo,
        Func<TP, int> getNumOfCards,
        Func<TP, int, TP> getNext,
        Func<TP, IList<TP>> getOpponents) where TP : class =>
        Find(whoPlayedOrPassed, startedPlayer, currentPlayInfo, new GivenSeats<TP>(getNumOfCards, getNext, getOpponents));

    // Generic over the seats' struct so that the game's every play and pass makes no delegate or closure.
    private static NextPlayerAnalyzingInfo<TP> Find<TP, TS>(TP whoPlayedOrPassed, TP startedPlayer, IPlayInfo currentPlayInfo, TS seats)
        where TP : class
        where TS : struct, ISeats<TP>
    {
        var step = ReferenceEquals(whoPlayedOrPassed, startedPlayer) && currentPlayInfo.IsDogs ? 2 : 1;
        var candidate = seats.Next(whoPlayedOrPassed, step);
        var ended = false;
        for (var steps = 0; steps < MaxSteps; steps++)
        {
            if (ReferenceEquals(candidate, startedPlayer))
            {
                if (TrickReturnsToOwner(startedPlayer, currentPlayInfo, seats))
                {
                    return TrickOver(startedPlayer, startedPlayer, currentPlayInfo, seats);
                }

                ended = true;
            }
            else if (MayAct(seats.NumOfCards(candidate), currentPlayInfo, ended))
            {
                return ended
                    ? TrickOver(candidate, startedPlayer, currentPlayInfo, seats)
                    : new NextPlayerAnalyzingInfo<TP>(candidate, null);
            }

            candidate = seats.Next(candidate, 1);
        }

        throw new UnexpectedStateException("No player holds cards to take the turn");
    }

    private static bool TrickReturnsToOwner<TP, TS>(TP owner, IPlayInfo currentPlayInfo, TS seats)
        where TS : struct, ISeats<TP> =>
        seats.NumOfCards(owner) > 0
        // A finished Dragon owner still chooses the receiver while both opponents play on.
        || (currentPlayInfo.IsValidDragonPlay && seats.NumOfCards(seats.Next(owner, 1)) > 0 && seats.NumOfCards(seats.Next(owner, 3)) > 0);

    private static bool MayAct(int numOfCards, IPlayInfo currentPlayInfo, bool ended)
    {
        if (numOfCards > MaxCardsWithoutBomb)
        {
            return true;
        }

        var canAnswer = numOfCards >= currentPlayInfo.NumOfCards && !currentPlayInfo.IsValidDragonPlay;
        return canAnswer || (ended && numOfCards > 0);
    }

    private static NextPlayerAnalyzingInfo<TP> TrickOver<TP, TS>(TP nextPlayer, TP owner, IPlayInfo currentPlayInfo, TS seats)
        where TP : class
        where TS : struct, ISeats<TP>
    {
        if (!currentPlayInfo.IsValidDragonPlay)
        {
            return new NextPlayerAnalyzingInfo<TP>(nextPlayer, owner);
        }

        var opponents = seats.Opponents(owner);
        TP? earner = null;
        var bothPlaying = true;
        foreach (var opponent in opponents)
        {
            if (seats.NumOfCards(opponent) > 0)
            {
                earner ??= opponent;
            }
            else
            {
                bothPlaying = false;
            }
        }

        return new NextPlayerAnalyzingInfo<TP>(nextPlayer, bothPlaying ? null : earner);
    }

    /// <summary>What the turn's passing reads of the seats around the table.</summary>
    private interface ISeats<TP>
    {
        int NumOfCards(TP player);

        TP Next(TP player, int steps);

        IList<TP> Opponents(TP player);
    }

    private readonly struct GameSeats<TP>(Game<TP> game) : ISeats<TP> where TP : Player
    {
        public int NumOfCards(TP player) => player.NumOfCards;

        public TP Next(TP player, int steps) => game.GetNext(player, steps);

        public IList<TP> Opponents(TP player) => game.GetNext(player).Team!.Players.Cast<TP>().ToList();
    }

    private readonly struct GivenSeats<TP>(Func<TP, int> numOfCards, Func<TP, int, TP> next, Func<TP, IList<TP>> opponents)
        : ISeats<TP>
    {
        public int NumOfCards(TP player) => numOfCards(player);

        public TP Next(TP player, int steps) => next(player, steps);

        public IList<TP> Opponents(TP player) => opponents(player);
    }
}
