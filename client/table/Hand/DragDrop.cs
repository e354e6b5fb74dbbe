using System.Globalization;
using System.Numerics;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>
/// On every card image: a tap goes to the controller's card selection; during the exchange the card can be
/// dragged onto a slot, and goes back where it was when no slot takes it.
/// </summary>
public sealed class DragDrop : Behaviour, IClickHandler, IDragHandler
{
    private static bool _animationLayoutOnMyCardsStarted;

    private Vector2 _startPos;
    private SceneObject? _onBeginDragParent;
    private IHandController? _controller;

    /// <summary>The card object being dragged; none when no drag is going on.</summary>
    public static SceneObject? DraggedItem { get; private set; }

    /// <summary>Dragging is allowed: the exchange.</summary>
    public static bool Drag { get; set; }

    /// <summary>Taps select cards: the play.</summary>
    public static bool Click { get; set; }

    /// <summary>The card that this image shows; absent on images that are only shown on the table.</summary>
    public ICard? Card { get; set; }

    private IHandController Controller => _controller ??= HandControllerLookup.Of(SceneObject);

    public static void ResetValues()
    {
        Drag = false;
        Click = false;
    }

    public void OnClick(PointerEvent pointer)
    {
        LogManager.Log(CallingMethod.Current(), "Card clicked at sibling index " + SceneObject.GetSiblingIndex().ToString(CultureInfo.InvariantCulture));
        Controller.OnCardClicked(SceneObject, Card);
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (!Drag)
            return;
        // A card in the hand's layout move would be pulled back from the pointer.
        StopAllRoutines();
        _startPos = Placement.WorldPosition;
        DraggedItem = SceneObject;
        SetBlocksPointer(false);
        _onBeginDragParent = SceneObject.Parent;
        if (!_animationLayoutOnMyCardsStarted && !Controller.GetMyCardsSlotNewAnimation())
        {
            Controller.SetMyCardsSlotAnimateBool(true);
            _animationLayoutOnMyCardsStarted = true;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Drag)
            return;
        Placement.WorldPosition = pointer.Position;
    }

    /// <summary>The engine delivers the drop to the slot first, so a card that a slot took has a new parent here.</summary>
    public void OnDragEnd(PointerEvent pointer)
    {
        if (!Drag)
            return;
        LogManager.Log(CallingMethod.Current(), "On end called");
        DraggedItem = null;
        SetBlocksPointer(true);
        if (SceneObject.Parent == _onBeginDragParent)
            Placement.WorldPosition = _startPos;
    }

    public void SetSize() => LogManager.Log(CallingMethod.Current(), "set size on : " + SceneObject.Name);

    protected override void OnStart() => _animationLayoutOnMyCardsStarted = false;

    protected override void OnDestroyed()
    {
        if (DraggedItem == SceneObject)
            DraggedItem = null;
    }

    private void SetBlocksPointer(bool blocks)
    {
        if (SceneObject.GetComponent<CanvasGroup>() is { } group)
            group.BlocksRaycasts = blocks;
    }
}
