namespace Tovrin.Engine.Events;

/// A press and release over the same handler with no drag between them.
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
