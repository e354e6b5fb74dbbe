using Tovrin.Delvora.Languages;
using Tovrin.DelvoraCore.Naming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;

/// <summary>Why the user's play was refused, and what would beat the play on the table.</summary>
public sealed class InvalidPlayDescriptionSceneObjectWrapper(DescriptionText descriptionText) : DescriptionSceneObjectWrapper(descriptionText)
{
    private const float Ace = 14f;

    public void SetActiveInvalidCombination() => Show(Language.GameSceneInvalidCombination);

    public void SetActiveShouldPlayBomb() => Show(Language.GameSceneYouShouldPlayBomb);

    public void SetActiveYouShouldPlayWithTheWishedCard(byte wishedNumber) =>
        Show(Language.GameSceneYouShouldPlayTheWishedNumber + " " + Names.SymbolFromValue(wishedNumber));

    /// <summary>Only the play on the table decides the hint; the candidate is not read.</summary>
    public void SetActiveCannotBeat(IPlayInfo candidate, IPlayInfo currentPlay) => Show(CannotBeatHint(Language, currentPlay));

    public static string CannotBeatHint(ILanguage language, IPlayInfo currentPlay)
    {
        if (currentPlay.IsValidDragonPlay)
            return language.GameSceneYouShouldPlayABombToBeatDragon;
        // Nothing above an ace of that kind exists.
        if (currentPlay.Max == Ace && currentPlay.NumOfCards >= 3 && !currentPlay.IsBomb)
            return language.GameSceneYouShouldPlayABombToBreakTheseCards;
        // The symbol is read only past the Dragon, whose height names no card.
        var symbol = Names.SymbolFromValue((byte)(int)currentPlay.Max);
        return currentPlay.Type switch
        {
            PlayType.SimpleRow => language.GameSceneYouShouldPlayARowWithOfXNumOfCardsHigherThanNumberY(currentPlay.NumOfCards, symbol),
            PlayType.BombRow => language.GameSceneYouShouldPlayABombOfMoreThanXCardsOrHigherThanY(currentPlay.NumOfCards, symbol),
            // A run of pairs, as every other kind, is named and beaten by its height.
            _ => language.GameSceneYouShouldPlayATypeXHigherThanY(KindName(currentPlay.Type), symbol),
        };
    }

    private static string KindName(PlayType type) =>
        PlayTypeNames.CombinationContainsType(type) ? PlayTypeNames.GetCombinationFromType(type) : type.ToString();
}
