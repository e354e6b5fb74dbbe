/*
 * Gives the table scene one handle on the object that holds the user's hand, together with the
 * Slot and QuilLayout on it. The sibling order of the children is the order of the hand, and the
 * layout turns each index into an x. Add creates images and rebuilds that order, while PutInSlot
 * inserts a single card into it. PhoenixPlacement switches automatic layout off before it moves
 * cards, and Add switches it on again.
 */
using System.Globalization;
using System.Numerics;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The hand as the table scene handles it: its card images ordered from the highest card to the lowest.</summary>
public sealed class MyCardsContainerSceneObjectWrapper
{
    public const string CardModelTemplate = "CardModel";

    private readonly Vector2 _modelRectSize = new(93.84f, 143f);

    public MyCardsContainerSceneObjectWrapper(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
        // Both components must already be on the object when the wrapper is made; otherwise
        // construction throws here rather than at the first drop or layout.
        Slot = sceneObject.GetComponent<Slot>() ?? throw new InvalidOperationException($"'{sceneObject.Path}' has no {nameof(Hand.Slot)}.");
        Layout = sceneObject.GetComponent<QuilLayout>() ?? throw new InvalidOperationException($"'{sceneObject.Path}' has no {nameof(QuilLayout)}.");
    }

    public SceneObject SceneObject { get; }

    public Slot Slot { get; }

    private QuilLayout Layout { get; }

    public SceneObject GetTransform() => SceneObject;

    public Vector2 GetPosition() => SceneObject.Placement.WorldPosition;

    public int GetChildCount() => SceneObject.Children.Count;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void DoTheNewAnimation() => Layout.DoTheNewAnimation();

    public void DoTheLayout() => Layout.DoTheLayout();

    public void DoTheLayoutWithPhoenix(bool palmIsToBeUp) => Layout.DoTheLayoutWithPalm(palmIsToBeUp);

    /// <summary>
    /// While this is off, the layout pass leaves the row alone, but direct calls such as
    /// DoTheLayout still place the cards.
    /// </summary>
    public void SetAutomaticLayout(bool automatic) => Layout.doAutomaticLayout = automatic;

    public void SetNewAnimation(bool animate) => Layout.newanimation = animate;

    public bool IsNewAnimation() => Layout.newanimation;

    public void DestroyChildren()
    {
        // The loop runs over a copy because SetParent(null) changes Children. Detaching before
        // Destroy also lowers GetChildCount at once.
        foreach (var child in SceneObject.Children.ToArray())
        {
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>Makes an image for each card and re-sorts the whole hand, old cards and new, from high to low.</summary>
    public void Add(List<ICard> cards)
    {
        var template = ResourcesUtils.LoadTemplate(CardModelTemplate)
                       ?? throw new InvalidOperationException("No template named " + CardModelTemplate);
        var resources = SceneObject.Scene?.Host.Resources ?? throw new InvalidOperationException($"'{SceneObject.Path}' is in no scene.");
        var hand = new List<GameCard>();
        foreach (var card in cards)
        {
            var cardObject = template.Instantiate(SceneObject);
            var image = cardObject.GetComponent<Image>() ?? throw new InvalidOperationException(CardModelTemplate + " has no image.");
            image.Sprite = resources.LoadSprite(card.Id);
            // The card held here is what the loop below, the sorting in Slot and the Phoenix test
            // in the layout read back from the image.
            cardObject.GetComponent<DragDrop>()!.Card = card;
            hand.Add(new GameCard(card.Value, card.Color, image));
        }

        Log("Cards arg : {0}", cards.Count);
        foreach (var child in SceneObject.Children)
        {
            // The new images are already children, so they are skipped by image, not by value.
            // With 8 cards held and 6 added, the loop meets 14 children and adds 8. A child
            // without a card, such as the ghost Phoenix, is left out.
            if (child.GetComponent<DragDrop>()?.Card is { } held && child.GetComponent<Image>() is { } image && !hand.Any(added => added.Image == image))
                hand.Add(new GameCard(held.Value, held.Color, image));
        }

        hand.Sort(GameCardComparer.Instance);
        hand.Reverse();
        Log("Cards to add after sorting : {0}", hand.Count);
        foreach (var card in hand)
        {
            LogManager.Log(CallingMethod.Current(), string.Format(CultureInfo.InvariantCulture, "Card adding : {0}", card));
            var cardObject = card.Image.SceneObject;
            // Taking each card off and putting it back in list order makes the sibling order match
            // the sorted list.
            cardObject.SetParent(null);
            cardObject.SetParent(SceneObject, keepWorldPlacement: false);
            cardObject.Placement.LocalScale = Vector3.One;
            cardObject.Placement.SizeDelta = _modelRectSize;
            cardObject.SetActive(true);
        }

        // DoTheLayout places the cards at once; the call after it does nothing unless automatic
        // layout is on, and follows the newanimation flag.
        SetAutomaticLayout(true);
        DoTheLayout();
        Layout.CalculateLayoutInputVertical();
    }

    public void PutInSlot(SceneObject sceneObject) => Slot.PutInSlot(sceneObject);

    private static void Log(string format, int count) =>
        LogManager.Log(CallingMethod.Current(), string.Format(CultureInfo.InvariantCulture, format, count));
}
