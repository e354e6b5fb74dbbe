/*
 * Turns a tap on a card into one of three moves, chosen by the DragDrop flags and by where the
 * card lies. In the row, a resting card goes to Choose and a raised one to Drop; a card whose
 * grandparent is the give table goes back to the hand. Choose and Drop keep SelectedCards up to
 * date and then let PhoenixPlacement work out the Phoenix's place anew from it, so the list must
 * change before the placement runs.
 */
using System.Globalization;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>
/// The user's taps on his cards: in the play a card rises into the selection and drops out of it again, the Phoenix
/// going to the place its value gives it; in the exchange a card in a give slot goes back to the hand.
/// </summary>
public sealed class HandCardSelection(IHandController controller, PhoenixPlacement phoenixPlacement)
{
    private const float MoveSpeed = 10f;

    /// <summary>
    /// Written when the Phoenix is chosen; PlacePhoenix passes it on and Drop puts the Phoenix back
    /// at this index.
    /// </summary>
    private int _phoenixSiblingWhenWasClickedFromDownPosition;
    /// <summary>
    /// The Phoenix's x at that tap. An exact match later means that it has not moved sideways.
    /// </summary>
    private float _phoenixXPositionOnClick;

    /// <summary>The raised cards in the order of choosing, each with the image that was tapped.</summary>
    public List<GameCard> SelectedCards { get; } = [];

    public void AddSelectedCard(GameCard card) => SelectedCards.Add(card);

    /// <summary>
    /// Compares value and colour, because Choose stores a new GameCard and not the card it was
    /// given.
    /// </summary>
    public void RemoveSelectedCard(ICard card) => SelectedCards.RemoveAll(selected => selected.ValueColorEquals(card));

    public void OnCardClicked(SceneObject cardObject, ICard? card)
    {
        if (card is null)
            return;
        var row = controller.MyCardsContainer.SceneObject;
        var inRow = cardObject.Parent == row;
        if (DragDrop.Click && inRow)
        {
            // Only a height of exactly 0 counts as resting. A drop does end there: at weight 1 the
            // move gives start + (0 - start) = 0.
            if (cardObject.Placement.LocalPosition.Y == 0f)
                Choose(cardObject, card);
            else
                Drop(cardObject, card);
        }
        else if (DragDrop.Drag && cardObject.Parent?.Parent == controller.GiveTable)
        {
            TakeBackFromGiveSlot(cardObject);
        }
    }

    private void Choose(SceneObject cardObject, ICard card)
    {
        var phoenixSelected = IsPhoenixSelected();
        if (card.IsMahjong)
            controller.SetMahjongListActive(true);
        if (card.IsPhoenix)
        {
            // Has to be read before PlacePhoenix, which may move the card to another index.
            _phoenixSiblingWhenWasClickedFromDownPosition = cardObject.GetSiblingIndex();
            _phoenixXPositionOnClick = cardObject.Placement.LocalPosition.X;
            Log("Local x when setting : " + Number(_phoenixXPositionOnClick));
            // The check above ran before the Phoenix was added, so it is set by hand here.
            phoenixSelected = true;
        }

        AddSelectedCard(new GameCard(card.Value, card.Color, cardObject.GetComponent<Image>()!));
        LogSelection();
        if (phoenixSelected)
            PlacePhoenix();
        // A Phoenix that the placement moved rises with the hand's layout instead.
        if (!card.IsPhoenix || cardObject.Placement.LocalPosition.X == _phoenixXPositionOnClick)
            CardMoves.Start(cardObject, CardMoves.CardClickAnimationOnYOnly(cardObject, QuilLayout.RaisedY));
    }

    private void Drop(SceneObject cardObject, ICard card)
    {
        var phoenixSelected = IsPhoenixSelected();
        if (card.IsMahjong)
            controller.SetMahjongListActive(false);
        if (card.IsPhoenix)
        {
            cardObject.SetSiblingIndex(_phoenixSiblingWhenWasClickedFromDownPosition);
            phoenixPlacement.DetachGhost();
            var x = cardObject.Placement.LocalPosition.X;
            Log("Local x when checking : " + Number(_phoenixXPositionOnClick) + ", current transform local x  : " + Number(x));
            // A Phoenix that was moved sideways needs the whole row laid out again; otherwise it
            // only sinks to height 0 at the same x.
            if (x != _phoenixXPositionOnClick)
                controller.MyCardsContainer.DoTheLayoutWithPhoenix(false);
            else
                CardMoves.Start(cardObject, CardMoves.CardClickAnimation(cardObject, cardObject.Placement.LocalPosition, new(x, 0f), MoveSpeed));
            RemoveSelectedCard(card);
            LogSelection();
            return;
        }

        CardMoves.Start(cardObject, CardMoves.CardClickAnimationOnYOnly(cardObject, 0f));
        RemoveSelectedCard(card);
        LogSelection();
        // The card has left the selection by now, so the Phoenix gets its place from the remaining
        // cards alone.
        if (phoenixSelected)
            PlacePhoenix();
    }

    private void TakeBackFromGiveSlot(SceneObject cardObject)
    {
        var hand = controller.MyCardsContainer;
        // The card is still in its slot when the count is sent, hence the 1: with 11 cards in the
        // row the message says 12.
        var countWithCardBack = (byte)(hand.GetChildCount() + 1);
        // The card moves only in the callback, and no failure callback is given, so after a failed
        // send it stays in the slot.
        controller.SendMessageToAll(MessageType.NumOfCards, new NumOfCardsMessage(countWithCardBack), _ =>
        {
            hand.PutInSlot(cardObject);
            controller.AnimateMyCardsSlot();
        }, null);
        // Stands outside the callback, so it does not depend on the message being accepted.
        if (!controller.IsGiveButtonActive())
            controller.SetMeNotReadyToGive(() => { });
    }

    private bool IsPhoenixSelected() => SelectedCards.Any(selected => selected.IsPhoenix);

    /// <summary>
    /// First throws when no Phoenix is selected, so callers check for one beforehand.
    /// </summary>
    private void PlacePhoenix() => phoenixPlacement.UpdatePhoenixAliasAndPhoenixTransformInsideCards(
        SelectedCards.First(selected => selected.IsPhoenix), _phoenixSiblingWhenWasClickedFromDownPosition, SelectedCards);

    private void LogSelection() => LogManager.LogCards(CallingMethod.Current(), SelectedCards);

    private static void Log(string text) => LogManager.Log(CallingMethod.Current(), text);

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
