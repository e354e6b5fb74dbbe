/*
 * Carries the result of a win check: a win by passing, a win by playing certain cards, or no win.
 * The constructor is private, so instances are the three shared ones or come from WinIfPlay, and
 * the two win flags are never both set. WillWin and WillLose are derived from those flags and are
 * exact opposites.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;

namespace Tovrin.DelvoraCore.AI.WinAnalyzing;

/// <summary>
/// The answer of a win check. <see cref="NotSure"/> and <see cref="Defeat"/> carry the same values, so an
/// unsure answer reads as a loss.
/// </summary>
public sealed class WinAnalysis
{
    public static readonly WinAnalysis WinIfPass = new(true, false, null);

    public static readonly WinAnalysis Defeat = new(false, false, null);

    /// <summary>
    /// Equals also finds this equal to Defeat; only a reference comparison tells them apart.
    /// </summary>
    public static readonly WinAnalysis NotSure = new(false, false, null);

    private WinAnalysis(bool willWinIfPass, bool willWinIfPlay, IReadOnlyList<ICard>? cardsToPlay)
    {
        WillWinIfPass = willWinIfPass;
        WillWinIfPlay = willWinIfPlay;
        CardsToPlay = cardsToPlay;
    }

    public bool WillWinIfPass { get; }

    public bool WillWinIfPlay { get; }

    /// <summary>Present only together with <see cref="WillWinIfPlay"/>.</summary>
    public IReadOnlyList<ICard>? CardsToPlay { get; }

    public bool WillWin => WillWinIfPass || WillWinIfPlay;

    public bool WillLose => !WillWin;

    public static WinAnalysis WinIfPlay(IReadOnlyList<ICard> cards) => new(false, true, cards);

    /// <summary>
    /// Cards are compared by list reference, so wins with the same cards in two different lists are
    /// unequal.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is WinAnalysis other
        && WillWinIfPass == other.WillWinIfPass
        && WillWinIfPlay == other.WillWinIfPlay
        && ReferenceEquals(CardsToPlay, other.CardsToPlay);

    /// <summary>
    /// The identity hash follows the reference comparison in Equals and is 0 for null cards.
    /// </summary>
    public override int GetHashCode() =>
        HashCode.Combine(WillWinIfPass, WillWinIfPlay, RuntimeHelpers.GetHashCode(CardsToPlay));

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "{0}: {1}, {2}: {3}, {4}: {5}, {6}: {7}",
        nameof(WillWinIfPass),
        WillWinIfPass,
        nameof(WillWinIfPlay),
        WillWinIfPlay,
        nameof(CardsToPlay),
        CardsToPlay?.ToStrShort(),
        nameof(WillLose),
        WillLose);
}
