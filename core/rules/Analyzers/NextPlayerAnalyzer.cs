using Tovrin.DelvoraCore.Exceptions;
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
        TP whoPlayedOrPassed,
        TP startedPlayer,
        IPlayInfo currentPlayInfo,
        Func<TP, int> getNumOfCards,
        Func<TP, int, TP> getNext,
        Func<TP, IList<TP>> getOpponents) where TP : class
    {
        var step = ReferenceEquals(whoPlayedOrPassed, startedPlayer) && currentPlayInfo.IsDogs ? 2 : 1;
        var candidate = getNext(whoPlayedOrPassed, step);
        var ended = false;
        for (var steps = 0; steps < MaxSteps; steps++)
        {
            if (ReferenceEquals(candidate, startedPlayer))
            {
                if (TrickReturnsToOwner(startedPlayer, currentPlayInfo, getNumOfCards, getNext))
                {
                    return TrickOver(startedPlayer, startedPlayer, currentPlayInfo, getNumOfCards, getOpponents);
                }

                ended = true;
            }
            else if (MayAct(getNumOfCards(candidate), currentPlayInfo, ended))
            {
                return ended
                    ? TrickOver(candidate, startedPlayer, currentPlayInfo, getNumOfCards, getOpponents)
                    : new NextPlayerAnalyzingInfo<TP>(candidate, null);
            }

            candidate = getNext(candidate, 1);
        }

        throw new UnexpectedStateException("No player holds cards to take the turn");
    }

    private static bool TrickReturnsToOwner<TP>(
        TP owner, IPlayInfo currentPlayInfo, Func<TP, int> getNumOfCards, Func<TP, int, TP> getNext) =>
        getNumOfCards(owner) > 0
        // A finished Dragon owner still chooses the receiver while both opponents play on.
        || (currentPlayInfo.IsValidDragonPlay && getNumOfCards(getNext(owner, 1)) > 0 && getNumOfCards(getNext(owner, 3)) > 0);

    private static bool MayAct(int numOfCards, IPlayInfo currentPlayInfo, bool ended)
    {
        if (numOfCards > MaxCardsWithoutBomb)
        {
            return true;
        }

        var canAnswer = numOfCards >= currentPlayInfo.NumOfCards && !currentPlayInfo.IsValidDragonPlay;
        return canAnswer || (ended && numOfCards > 0);
    }

    private static NextPlayerAnalyzingInfo<TP> TrickOver<TP>(
        TP nextPlayer,
        TP owner,
        IPlayInfo currentPlayInfo,
        Func<TP, int> getNumOfCards,
        Func<TP, IList<TP>> getOpponents) where TP : class
    {
        if (!currentPlayInfo.IsValidDragonPlay)
        {
            return new NextPlayerAnalyzingInfo<TP>(nextPlayer, owner);
        }

        var opponents = getOpponents(owner);
        var bothPlaying = opponents.All(opponent => getNumOfCards(opponent) > 0);
        var earner = bothPlaying ? null : opponents.FirstOrDefault(opponent => getNumOfCards(opponent) > 0);
        return new NextPlayerAnalyzingInfo<TP>(nextPlayer, earner);
    }
}
