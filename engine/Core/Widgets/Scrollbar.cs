/*
 * Turns a drag into a value and a value into the handle's anchors. A drag sets Value, which moves
 * the handle and raises ValueChanged, then hands the position to Target. The scroll view answers
 * from its own update through Show, which stores the state without raising the signal.
 */
using System.Numerics;
using Tovrin.Engine.Events;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Widgets;

/// A vertical bar whose Handle shows and sets a position from 0 (bottom) to 1 (top); Size is the handle's share
/// of the bar.
public sealed class Scrollbar : Selectable, IDragHandler
{
    private float _value;

    public SceneObject? Handle { get; set; }
    public float Size { get; private set; } = 0.2f;
    public Signal<float> ValueChanged { get; private set; } = new();

    internal ScrollView? Target { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            if (clamped == _value)
                return;
            _value = clamped;
            PlaceHandle();
            ValueChanged.Invoke(clamped);
        }
    }

    public void OnDragBegin(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        Matrix3x2.Invert(Placement.LocalToCanvas, out var toLocal);
        var local = Vector2.Transform(pointer.Position, toLocal);
        var rect = Placement.Rect;
        var travel = rect.Height * (1f - Size);
        // A handle as long as the bar has no room to move, and dividing by zero travel is avoided.
        if (travel > 0f)
        {
            // Centres the handle on the pointer: on a bar 200 high with Size 0.2, travel is 160,
            // and a pointer 100 above the bottom gives (100 - 20) / 160 = 0.5.
            Value = (local.Y - rect.YMin - rect.Height * Size / 2f) / travel;
            if (Target is not null)
                Target.VerticalNormalizedPosition = Value;
        }
    }

    public void OnDragEnd(PointerEvent pointer)
    {
    }

    /// Shows a position and handle size without telling the listeners, as the scroll view does.
    internal void Show(float value, float size)
    {
        // The scroll view's position goes outside 0 to 1 while its content is pulled over an edge;
        // the handle stops at the end.
        _value = Math.Clamp(value, 0f, 1f);
        Size = Math.Clamp(size, 0f, 1f);
        PlaceHandle();
    }

    private void PlaceHandle()
    {
        if (Handle is null)
            return;
        // With Size 0.2, value 1 spans the anchors 0.8 to 1 and value 0 spans 0 to 0.2.
        var bottom = _value * (1f - Size);
        var p = Handle.Placement;
        p.AnchorMin = new Vector2(0f, bottom);
        p.AnchorMax = new Vector2(1f, bottom + Size);
        p.SizeDelta = Vector2.Zero;
        p.AnchoredPosition = Vector2.Zero;
    }
}
