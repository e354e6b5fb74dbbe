/*
 * Gives the actions one typed place to reach the table's scene objects, panels and templates. The
 * properties are required and init-only, so the whole set is supplied when the holder is created
 * and the references stay fixed after that. The objects behind them do change: actions toggle the
 * chat, hide the give table and lock the score chooser through this holder.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.DataHolders;

/// <summary>The table's general objects: the card areas, the templates, the panels and the effects.</summary>
public sealed class GeneralSceneDataHolder
{
    public required SceneObject MainCanvas { get; init; }
    public required SceneObject MainTable { get; init; }
    public required SceneObject BackTable { get; init; }
    public required SceneObject GiveTable { get; init; }
    public required MyCardsContainerSceneObjectWrapper MyCardsContainer { get; init; }
    public required Template CardModel { get; init; }
    public required TeamPoints MyTeamPoints { get; init; }
    public required TeamPoints OtherTeamPoints { get; init; }
    public required EarnedPointsObject EarnedPointsObj { get; init; }
    public required SceneObject GhostPhoenix { get; init; }
    public required ChatContainer ChatContainer { get; init; }
    public required SceneObject Bomb { get; init; }
    public required SceneObject Explosion { get; init; }
    public required SceneObject WinPointsForMePosition { get; init; }
    public required TimeChooser ChooseTime { get; init; }
    /// <summary>
    /// Locked when Start is pressed; after a failed start it opens again only when the game is not
    /// online.
    /// </summary>
    public required ScoreChooser ChooseScore { get; init; }
    public required SceneObject NewRoundAnimationGo { get; init; }
    public required Template BubbleMessage { get; init; }
    public required Template BubbleMessageOp { get; init; }
    public required SceneObject DragonButtons { get; init; }
    public required SceneObject MahjongList { get; init; }
    public required SceneObject EndGameScreen { get; init; }
    public required Label MyTimeText { get; init; }
    public required InteractiveOptionsGoWrapper InteractiveOptions { get; init; }
    public required RequestSeatChangeQueryPanel AskedForSeatPanel { get; init; }
    public required WaitingForSeatChangeRequestPanel WaitingForSeatChangeRequestPanel { get; init; }
    public required ConfirmExitPanelContainer ConfirmExitPanel { get; init; }
    /// <summary>
    /// The holder is a struct, but its copies refer to the same three slot objects, so cards moved
    /// through one are seen through another.
    /// </summary>
    public required Give3CardsTransformHolder GivePanel { get; init; }
}
