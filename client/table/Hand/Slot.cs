using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Events;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>A drop target for cards: a give slot holds one card, the hand keeps its cards sorted high to low.</summary>
public sealed class Slot : Behaviour, IDropHandler
{
    private IHandController? _controller;

    /// <summary>Takes a dropped card only while empty.</summary>
    public bool OneChild { get; set; } = true;

    /// <summary>Inserts a dropped card at its sorted place.</summary>
    public bool Sort { get; set; }

    private IHandController Controller => _controller ??= HandControllerLookup.Of(SceneObject);

    public void OnDrop(PointerEvent pointer)
    {
        LogManager.Log(CallingMethod.Current(), "Dropped on " + SceneObject.Name);
        var toPut = DragDrop.DraggedItem;
        if (toPut is null)
        {
            LogManager.LogWarning(CallingMethod.Current(), "Dragged item is null");
            return;
        }

        if (toPut.Parent == SceneObject)
            return;
        if (OneChild && SceneObject.Children.Count == 0)
            toPut.SetParent(SceneObject);
        if (Sort)
            PutInSlot(toPut);

        Controller.AnimateMyCardsSlot();
        toPut.GetComponent<DragDrop>()?.SetSize();
        var cardsInHand = (byte)Controller.MyCardsContainer.GetChildCount();
        Controller.SendMessageToAll(MessageType.NumOfCards, new NumOfCardsMessage(cardsInHand), _ => { }, null);
        if (!Controller.IsGiveButtonActive())
            WithdrawReadinessWhileASlotIsEmpty();
    }

    /// <summary>Inserts the card before the first card of a lower value, so that equal values keep their order.</summary>
    public void PutInSlot(SceneObject toPut)
    {
        var value = ValueOf(toPut);
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            var child = SceneObject.Children[i];
            if (child != toPut && value > ValueOf(child))
            {
                toPut.SetParent(SceneObject);
                toPut.SetSiblingIndex(child.GetSiblingIndex());
                return;
            }
        }

        toPut.SetParent(SceneObject);
        SceneObject.GetComponent<QuilLayout>()?.DoTheNewAnimation();
    }

    private static int ValueOf(SceneObject cardObject) =>
        cardObject.GetComponent<DragDrop>()?.Card?.Value ?? int.MinValue;

    private void WithdrawReadinessWhileASlotIsEmpty()
    {
        if (Controller.GiveTable.Children.Any(giveSlot => giveSlot.Children.Count == 0))
            Controller.SetMeNotReadyToGive(() => { });
    }
}
