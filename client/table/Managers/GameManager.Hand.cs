using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// The hand: what its card behaviours and the received-message handlers ask of the controller.
public sealed partial class GameManager : IHandController, IGameMessageReceiver
{
    private HandCardSelection _selection = null!;

    public MyCardsContainerSceneObjectWrapper MyCardsContainer => GameSceneData.MyCardsContainer;

    public SceneObject GiveTable => GameSceneData.GiveTable;

    /// <summary>The hand cards that the user has raised, in the order of choosing.</summary>
    public List<GameCard> SelectedCards => _selection.SelectedCards;

    public void OnCardClicked(SceneObject cardObject, ICard? card) => _selection.OnCardClicked(cardObject, card);

    public void ShowContinueAndGrandButtons()
    {
        Buttons.StartButton.SceneObject.SetActive(false);
        Buttons.ContinueButton.SetActiveAndInteractable(true);
        Buttons.GrandButton.SetActiveAndInteractable(true);
    }

    public void ShowEight(List<ICard> cards) => UiManager.ShowEight(cards);

    /// <summary>The last six cards open the exchange: from now on cards are dragged to the give slots.</summary>
    public void ShowNext6(List<ICard> cards)
    {
        UiManager.ShowNext6(cards);
        DragDrop.Drag = true;
    }
}
