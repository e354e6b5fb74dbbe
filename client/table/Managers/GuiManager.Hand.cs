using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

public sealed partial class GuiManager
{
    private PhoenixPlacement? _phoenixPlacement;

    public PhoenixPlacement PhoenixPlacement => _phoenixPlacement ??=
        new PhoenixPlacement(GameSceneData.MyCardsContainer, SceneLookups.Component<GhostPalm>(GameSceneData.GhostPhoenix));

    /// <summary>The first eight cards replace whatever the hand held, and the hand is shown.</summary>
    public void ShowEight(List<ICard> firstEightCards)
    {
        firstEightCards.Sort();
        var hand = GameSceneData.MyCardsContainer;
        hand.DestroyChildren();
        hand.Add(firstEightCards);
        hand.SetActive(true);
    }

    /// <summary>The last six join the hand, which sorts itself again, and the give slots are shown.</summary>
    public void ShowNext6(List<ICard> next6Cards)
    {
        next6Cards.Sort();
        GameSceneData.MyCardsContainer.Add(next6Cards);
        GameSceneData.GiveTable.SetActive(true);
    }

    /// <summary>The user's own bomb flies from the hand.</summary>
    public void AnimateMyCardsContainerWithBomb(bool mute) =>
        Host.StartRoutine(MainTableLerpWithBomb(GameSceneData.MyCardsContainer.GetPosition(), mute));

    public void UpdatePhoenixAliasAndPhoenixTransformInsideCards(GameCard phoenixGameCard, int phoenixSiblingWhenWasClickedFromDownPosition, List<GameCard> cards) =>
        PhoenixPlacement.UpdatePhoenixAliasAndPhoenixTransformInsideCards(phoenixGameCard, phoenixSiblingWhenWasClickedFromDownPosition, cards);

    public static void RefreshMyCardsWithFullHouse(List<GameCard> list, float tripleNum) =>
        FullHouseArrangement.RefreshMyCardsWithFullHouse(list, tripleNum);
}
