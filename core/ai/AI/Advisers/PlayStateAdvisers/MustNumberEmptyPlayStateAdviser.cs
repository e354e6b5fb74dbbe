/*
 * Breaks the hand into plays and leads the first that contains the wished value. PlayAdviser
 * chooses this adviser only when a wish is set and the analyzer has found a possible play for it.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

/// <summary>Fulfils the wish into an open trick with the lowest broken play that holds the wished value.</summary>
public class MustNumberEmptyPlayStateAdviser : IPlayStateAdviser
{
    public MustNumberEmptyPlayStateAdviser()
        : this(new BestPlaysBreaker())
    {
    }

    public MustNumberEmptyPlayStateAdviser(BestPlaysBreaker breaker) => Breaker = breaker;

    public BestPlaysBreaker Breaker { get; }

    public AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var wish = gameInterpreter.CurrentPlayInfo.MustNumber;
        // If the breaker returned 5, then 8 8, then 13, a wish of 8 would lead the whole pair.
        var play = Optional.Of(Breaker.Break(myCards).FirstOrDefault(play => play.Cards.Any(card => card.Value == wish))).Get();
        return AiAdvise.ShouldPlay(play.Cards.ToList());
    }
}
