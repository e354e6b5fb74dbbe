/*
 * Checks a candidate against the table play in a fixed order: valid combination, demanded bomb,
 * wish, then height. The first failure decides the reported reason, so reordering the checks
 * changes what the caller is told. The static entry point runs on the shared Instance, while the
 * constructors let a caller supply another wish analyzer or beater.
 */
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Turn;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>Judges a seat's play before it is sent, reporting the first rule that refuses it.</summary>
public class TurnTypeValidationAnalyzer(IWishedNumberAnalyzer wishedNumberAnalyzer, IPlayBeater playBeatAnalyzer)
{
    public static readonly TurnTypeValidationAnalyzer Instance = new();

    public TurnTypeValidationAnalyzer() : this(MustNumberAnalyzer.Instance)
    {
    }

    public TurnTypeValidationAnalyzer(IWishedNumberAnalyzer wishedNumberAnalyzer) : this(wishedNumberAnalyzer, PlayBeater.Instance)
    {
    }

    public IWishedNumberAnalyzer WishedNumberAnalyzer { get; } = wishedNumberAnalyzer;

    public IPlayBeater PlayBeatAnalyzer { get; } = playBeatAnalyzer;

    /// <param name="allCardsOfPlayer">The whole hand, the candidate's cards included.</param>
    /// <param name="currentPlay">The table play, carrying the wish in force.</param>
    public static TurnPlayValidationInfo ValidateTurnPlay(IReadOnlyList<ICard> allCardsOfPlayer, PlayInfoCards candidate,
        IPlayInfo currentPlay, bool playerShouldThrowBomb) =>
        Instance.ValidateTurnPlayInternal(allCardsOfPlayer, candidate, currentPlay, playerShouldThrowBomb);

    public TurnPlayValidationInfo ValidateTurnPlayInternal(IReadOnlyList<ICard> allCardsOfPlayer, PlayInfoCards candidate,
        IPlayInfo currentPlay, bool playerShouldThrowBomb)
    {
        var play = candidate.PlayInfo;
        if (!play.IsValid)
        {
            return TurnPlayValidationInfo.Invalid(TurnPlayValidationType.InvalidCombination);
        }

        // Being a bomb is not enough here: it must still beat the table play in the last check.
        if (playerShouldThrowBomb && !play.IsBomb)
        {
            return TurnPlayValidationInfo.Invalid(TurnPlayValidationType.ShouldPlayBomb);
        }

        // The wish comes before the height, so a play that both ignores the wish and is too low is
        // reported as WithoutWishedNumber.
        if (LeavesWishUnplayed(allCardsOfPlayer, candidate, currentPlay))
        {
            return TurnPlayValidationInfo.Invalid(TurnPlayValidationType.WithoutWishedNumber);
        }

        return PlayBeatAnalyzer.DoesBeatPlay(candidate, currentPlay)
            ? TurnPlayValidationInfo.Valid()
            : TurnPlayValidationInfo.Invalid(TurnPlayValidationType.CannotBeat);
    }

    // A bomb is never refused for the wish; the Phoenix never counts as the wished value.
    private bool LeavesWishUnplayed(IReadOnlyList<ICard> hand, PlayInfoCards candidate, IPlayInfo currentPlay)
    {
        int wish = currentPlay.MustNumber;
        // The cheap tests come first, and the analyzer is asked only when a wish is in force, the
        // candidate is no bomb and lacks the value, and the hand holds it. Holding the card alone
        // does not refuse the play: with a wish for 8 and an 8 in hand, another play stands if the
        // analyzer finds none that could use the 8.
        return wish != 0 && !candidate.PlayInfo.IsBomb &&
               !candidate.Cards.Any(card => card.Value == wish) &&
               hand.Any(card => card.Value == wish) &&
               WishedNumberAnalyzer.CheckPossiblePlaysWithWishedNumber(hand, currentPlay);
    }
}
