/*
 * Turns the current state of a game into one AiAdvise for the seat game.Me. Advise is a chain of
 * guards in phase order: finished round, deal and exchange, collecting the passed cards, a Tichu
 * call, and last the play itself. AdviseDealAndExchange may return null, which lets the chain go
 * on, while AdviseMyTurn gives the Dragon away or hands the decision to PlayAdviser. Both Tichu
 * calls rest on the same CardScore, taken from the full hand or from the first 8 cards.
 */
using System.Reflection;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.DelvoraCore.AI.Advisers;

/// <summary>Decides any act of the game model's own seat, at every phase of a round; it has no randomness.</summary>
public class AiAdviser<TP> : IAiAdviser<TP> where TP : Player
{
    private const int BombScore = 4;
    /// <summary>
    /// Exclusive bound: a score of 10 does not call, 11 does.
    /// </summary>
    private const int CallAbove = 10;
    private const int FewPlaysForTichu = 3;
    private static readonly int[] HighValues = [14, 13, 12, 11, CardInformation.DragonNumber, CardInformation.PhoenixNumber];
    /// <summary>
    /// Looked up once for each closed TP, as a static of a generic class. A second public overload
    /// named Advise would make GetMethod ambiguous and fail the type's initialization.
    /// </summary>
    private static readonly CallingMethod AdviseMethod = CallingMethod.From(typeof(AiAdviser<TP>).GetMethod(nameof(Advise))!);

    public IPlayAiAdviser PlayAdviser { get; } = new PlayAdviser();

    public ThreeCardsToGiveAdviser ThreeCardsToGiveAdviser { get; } = new();

    // The rules' own breaker: the Tichu call divides the very hand the rules divide next.
    public IBestPlaysBreaker BestPlaysBreaker { get; } = Rules.BestPlaysBreaker;

    public AiAdvise Advise(IGame<TP> game, List<ICard> myCards, List<ICard> myFirst8Cards)
    {
        // A computer player's cards are for a developer's eyes only: debug lines, made only when kept.
        if (Logger.IsEnabled(LogSeverity.Trace))
        {
            Log("Advising for player ID " + game.Me.Id + " with current cards " + myCards.ToStrShort());
            Log("\tand current 8 cards " + myFirst8Cards.ToStrShort());
        }

        var me = game.Me;
        var op = game.Op;
        var isMyTurn = game.CurrentRound?.CurrentPlayer == me;
        if (game.IsRoundOver || game.IsGameOver)
        {
            Log("isRound or isGameOver so do nothing");
            return AiAdvise.DoNothing();
        }

        // Null means only that this phase has no advice, so control falls through to the checks
        // below.
        var exchangeAdvice = game.GameHasStarted && me.HasCollectedFirst8Cards ? AdviseDealAndExchange(game, myCards, myFirst8Cards) : null;
        if (exchangeAdvice is not null)
        {
            return exchangeAdvice;
        }

        // Stands before the turn checks, so the seat is told to collect its cards even when
        // another player is to move.
        if (me.HasSentAllThreeCards && !me.Collected3Cards)
        {
            Log("Has sent three cards but not collected 3 cards");
            Log("Advise: collect 3 cards");
            return AiAdvise.ShouldCollect3Cards();
        }

        // Must come before AdviseMyTurn, which always returns something and would hide the call.
        // The access to CurrentRound relies on isMyTurn, which is true only when a current round
        // exists.
        if (isMyTurn
            && game.GameHasStarted
            && me.AvailableTichu
            && !op.TichuSaid
            && !op.GrandTichuSaid
            && game.CurrentRound!.PlayersRowThatCameOut.Count == 0
            && ShouldSayTichu(myCards))
        {
            return AiAdvise.ShouldSayTichu();
        }

        if (!isMyTurn)
        {
            Log("The player is not the current player. Do nothing");
            return AiAdvise.DoNothing();
        }

        return AdviseMyTurn(game, myCards);
    }

    /// <summary>
    /// Either test is enough: a hand that breaks into at most two plays, or a score of at least 11.
    /// </summary>
    public bool ShouldSayTichu(IReadOnlyList<ICard> myCards) =>
        BestPlaysBreaker.Break(myCards).Count < FewPlaysForTichu || CardScore(myCards) > CallAbove;

    public bool ShouldSayGrandTichu(IReadOnlyList<ICard> myFirst8Cards) => CardScore(myFirst8Cards) > CallAbove;

    /// <summary>
    /// A bomb adds 4 once, however many there are, and its cards still count by value. If four 14s
    /// form the bomb they give 4 + 4 = 8; two 13s and the Dragon raise that to 11, enough to call.
    /// </summary>
    private static int CardScore(IReadOnlyList<ICard> cards)
    {
        var counters = CardListUtilities.CollectToCounters(cards);
        return (BombAnalyzer.HasBomb(cards) ? BombScore : 0) + HighValues.Sum(value => counters.GetValueOrDefault(value));
    }

    private static void Log(string text) => Logger.Trace(AdviseMethod, text);

    /// <summary>
    /// Returns null once one of the three cards has been sent, and while some player is not yet
    /// ready to give.
    /// </summary>
    private AiAdvise? AdviseDealAndExchange(IGame<TP> game, List<ICard> myCards, List<ICard> myFirst8Cards)
    {
        var me = game.Me;
        if (me.HasSentOneOfThreeCards)
        {
            return null;
        }

        Log("game has started");
        Log("has collected first 8 cards");
        if (!me.HasCollectedNext6Cards)
        {
            Log("has not collected next 6 cards");
            // Judged on the first 8 cards only, before the next 6 are collected. Once the call is
            // made, GrandTichuSaid makes the next request skip this branch and advise collecting.
            if (!me.GrandTichuSaid && !game.Op.GrandTichuSaid && ShouldSayGrandTichu(myFirst8Cards))
            {
                Log("Advise: Say tichu!");
                return AiAdvise.ShouldSayGrandTichu();
            }

            Log("Advise: collect next 6 cards");
            return AiAdvise.ShouldCollectNext6Cards();
        }

        Log("has collected next 6 cards");
        Log("has not sent one of three cards");
        if (!me.ReadyToGive3Cards)
        {
            Log("Advise: be ready to give");
            return AiAdvise.BeReadyToGive();
        }

        if (game.Players.All(player => player.ReadyToGive3Cards))
        {
            Log("All players ready to give.");
            Log("Advise: send 3 cards");
            return ThreeCardsToGiveAdviser.Advise(myCards, game);
        }

        return null;
    }

    private AiAdvise AdviseMyTurn(IGame<TP> game, List<ICard> myCards)
    {
        var interpreter = new GameInterpreter<TP>(game);
        var (right, left) = (interpreter.Right, interpreter.Left);
        // The gift is pending exactly while my Dragon still tops the trick and both opponents hold cards.
        if (interpreter.CurrentPlayInfo.IsValidDragonPlay
            && interpreter.StartedPlayer == interpreter.Me
            && right.NumOfCards > 0
            && left.NumOfCards > 0)
        {
            // The opponent with more cards left gets the trick, and Left wins a tie: Left 3 and
            // Right 5 gives Right's Id, 5 and 5 gives Left's.
            return AiAdvise.ShouldGiveDragon(left.NumOfCards >= right.NumOfCards ? left.Id : right.Id);
        }

        var me = interpreter.Me;
        if (me.NumOfCards > 0 && me.CanPlay)
        {
            return PlayAdviser.Advise(myCards, interpreter);
        }

        Log("The player has 0 cards or can't play");
        return AiAdvise.DoNothing();
    }
}
