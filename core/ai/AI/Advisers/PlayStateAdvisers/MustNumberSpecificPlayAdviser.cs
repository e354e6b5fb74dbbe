/*
 * Finds a play that both contains the wished value and beats the current play. Plays of the hand's
 * breakdown come first, and only when none of them fits are all beatings of the hand searched.
 */
using System.Globalization;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

/// <summary>Fulfils the wish against a play to beat: from the breakdown if it can, else with any beating.</summary>
public class MustNumberSpecificPlayAdviser : IPlayStateAdviser
{
    public MustNumberSpecificPlayAdviser()
        : this(new BestPlaysBreaker(), Beat.PlayBeater.Instance)
    {
    }

    public MustNumberSpecificPlayAdviser(IBestPlaysBreaker bestPlaysBreaker, IPlayBeater playBeater)
    {
        BestPlaysBreaker = bestPlaysBreaker;
        PlayBeater = playBeater;
    }

    public IBestPlaysBreaker BestPlaysBreaker { get; }

    public IPlayBeater PlayBeater { get; }

    public AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var current = gameInterpreter.CurrentPlayInfo;
        var wish = current.MustNumber;
        // The breakdown knows nothing of the current play, so both tests are needed there, while
        // the second list already holds only beatings. Against a single 9 with a wish of 10, a
        // breakdown that keeps 10 10 as a pair has no fitting play, and the second search can
        // offer one 10 alone.
        var play = BestPlaysBreaker.Break(myCards).FirstOrDefault(play => play.Cards.Includes(wish) && PlayBeater.DoesBeatPlay(play, current))
            ?? PlayBeater.GetAllBeatings(myCards, current).FirstOrDefault(play => play.Cards.Includes(wish));
        if (play is null)
        {
            throw new InvalidOperationException(string.Format(
                CultureInfo.InvariantCulture,
                "Could not find play with must number {0} with current play {1} in my cards: {2}",
                wish,
                current,
                myCards.ToStr()));
        }

        return AiAdvise.ShouldPlay(play.Cards.ToList());
    }
}
