/*
 * Turns the outcome of a rule into an optional advice, where empty means that the rule does not
 * apply, which differs from advising a pass. The pickers return null when nothing fits, and the
 * nullable Play overload turns that null into no advice, so a rule can chain the two without a
 * check of its own.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;
namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>The answers a rule gives and the picks among plays that several rules share.</summary>
internal static class RuleAdvice
{
    public static Optional<AiAdvise> None() => Optional<AiAdvise>.Empty();

    public static Optional<AiAdvise> Pass() => Optional.Of(AiAdvise.ShouldPass());

    public static Optional<AiAdvise> PassWhen(bool applies) => applies ? Pass() : None();

    public static Optional<AiAdvise> Play(IEnumerable<ICard> cards) => Optional.Of(AiAdvise.ShouldPlay(cards.ToList()));

    public static Optional<AiAdvise> Play(ICard card) => Optional.Of(AiAdvise.ShouldPlay(card));

    public static Optional<AiAdvise> Play(PlayInfoCards? play) => play is null ? None() : Play(play.Cards);

    public static PlayInfoCards? FirstBeating(IPlayBeater beater, IReadOnlyList<ICard> myCards, IPlayInfo current) =>
        beater.GetAllBeatings(myCards, current).FirstOrDefault();

    /// <summary>The beating with the largest height: the last of equals, or the first when asked.</summary>
    public static PlayInfoCards? HighestBeating(
        IPlayBeater beater, IReadOnlyList<ICard> myCards, IPlayInfo current, bool firstOfEquals = false)
    {
        PlayInfoCards? highest = null;
        foreach (var beating in beater.GetAllBeatings(myCards, current))
        {
            // With beatings of height 5, 9 and 9 the second 9 wins by default, and the first 9
            // when firstOfEquals is set.
            if (highest is null
                || beating.PlayInfo.Max > highest.PlayInfo.Max
                || (!firstOfEquals && beating.PlayInfo.Max == highest.PlayInfo.Max))
            {
                highest = beating;
            }
        }

        return highest;
    }

    /// <summary>
    /// Only plays of the breakdown are tried, so a hand that could beat just by splitting one of
    /// them gives null, while FirstBeating asks the beater about the whole hand.
    /// </summary>
    public static PlayInfoCards? FirstBestThatBeats(
        IBestPlaysBreaker breaker, IPlayBeater beater, IReadOnlyList<ICard> myCards, IPlayInfo current) =>
        breaker.Break(myCards).FirstOrDefault(play => beater.DoesBeatPlay(play, current));

    public static int CardsLeftAfter(IReadOnlyList<ICard> myCards, PlayInfoCards play) => myCards.Count - play.Cards.Count;

    public static ICard? Dogs(IReadOnlyList<ICard> myCards) => myCards.FirstOrDefault(card => card.IsDogs);
}
