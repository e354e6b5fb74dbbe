namespace Tovrin.Engine.Events;

/// A press that moves past the drag threshold; the pending click is cancelled once it begins.
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
