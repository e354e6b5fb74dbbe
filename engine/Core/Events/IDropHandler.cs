namespace Tovrin.Engine.Events;

/// A drag released over this object; heard before the dragged object's drag ends.
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
