using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers.Utils;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>Applies a giver's answer to the hand: the Phoenix moved and given its value, the ghost shown or put away.</summary>
public sealed class PhoenixPlacement(MyCardsContainerSceneObjectWrapper hand, GhostPalm ghost)
{
    /// <param name="phoenixGameCard">The Phoenix entry of the selection: its alias travels with the play.</param>
    /// <param name="phoenixSiblingWhenWasClickedFromDownPosition">Where the Phoenix stood in the hand when it was raised.</param>
    /// <param name="cards">The selection; sorted here in place, low to high.</param>
    public void UpdatePhoenixAliasAndPhoenixTransformInsideCards(GameCard phoenixGameCard, int phoenixSiblingWhenWasClickedFromDownPosition, List<GameCard> cards)
    {
        hand.SetAutomaticLayout(false);
        hand.SetNewAnimation(false);
        phoenixGameCard.Alias = null;
        cards.Sort((first, second) => first.CompareTo(second));
        var info = AllPhoenixAliasTransformInfoProviders.GetByType(PlayAnalyzer.FindPlayType(cards)).GiveInfo(cards);
        LogManager.Log(CallingMethod.Current(), "PhoenixAliasTransformInfo: " + info);
        var phoenix = phoenixGameCard.Image.SceneObject;
        var cardAfterGhost = info.UseGhost ? CardFrom(info.GhostSibling, phoenix) : null;
        SiblingUtils.SetSibling(phoenix, info.PhoenixShouldBeInItsDefaultPlace ? phoenixSiblingWhenWasClickedFromDownPosition : info.PhoenixSibling);
        phoenixGameCard.Alias = info.Alias;
        if (!info.UseGhost)
            DetachGhost();
        else if (!info.PhoenixShouldBeInItsDefaultPlace)
        {
            DetachGhost();
            ghost.SetActiveInCards(cardAfterGhost?.GetSiblingIndex() ?? hand.SceneObject.Children.Count, phoenixGameCard, info.GhostAlias, hand.SceneObject);
        }
        hand.DoTheLayoutWithPhoenix(true);
    }

    // The ghost's place is counted with the Phoenix where it stood; the card that follows that place keeps its
    // meaning once the Phoenix has moved across it, as it does when a dropped card leaves the Phoenix to move up.
    private SceneObject? CardFrom(int sibling, SceneObject phoenix) =>
        hand.SceneObject.Children.Skip(sibling).FirstOrDefault(card => card != phoenix && card != ghost.SceneObject);

    /// <summary>Takes the ghost out of the hand, so that it counts in no layout.</summary>
    public void DetachGhost()
    {
        ghost.SceneObject.SetParent(null);
        ghost.SceneObject.SetActive(false);
    }
}
