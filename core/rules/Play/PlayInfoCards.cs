/*
 * Pairs a play's description with the cards it was made from. The From methods have PlayAnalyzer
 * classify the cards, as a lead or against the current turn's play and a wish, and then keep the
 * list they were given. Changing that list afterwards leaves the description outdated.
 */
using System.Runtime.CompilerServices;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.Play;

/// <summary>A description with its cards; the list is held, not copied, and compares by identity.</summary>
public sealed class PlayInfoCards(IPlayInfo playInfo, IReadOnlyList<ICard> cards)
{
    public IPlayInfo PlayInfo { get; } = playInfo;

    public IReadOnlyList<ICard> Cards { get; } = cards;

    /// <summary>The cards classified as a lead.</summary>
    public static PlayInfoCards From(IReadOnlyList<ICard> cards) => new(PlayAnalyzer.FindPlayInfo(cards), cards);

    /// <summary>
    /// Copies the array, so later changes to it do not show here. Two calls with the same array
    /// give unequal results, because each holds its own list.
    /// </summary>
    public static PlayInfoCards From(ICard[] cards) => From(cards.ToList());

    public static PlayInfoCards From(IReadOnlyList<ICard> cards, byte mustNumber, IPlayInfo currentTurnsPlayInfo) =>
        new(PlayAnalyzer.FindPlayInfo(cards, mustNumber, currentTurnsPlayInfo), cards);

    public override bool Equals(object? obj) =>
        obj is PlayInfoCards other && PlayInfo.Equals(other.PlayInfo) && ReferenceEquals(Cards, other.Cards);

    public override int GetHashCode()
    {
        unchecked
        {
            // The identity hash matches the reference comparison in Equals, whatever hash the list
            // type defines itself.
            return (PlayInfo.GetHashCode() * 397) ^ RuntimeHelpers.GetHashCode(Cards);
        }
    }

    public override string ToString() => "PlayInfo: " + PlayInfo + ", Cards: " + Cards.ToStr();
}
