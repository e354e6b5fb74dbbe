namespace Tovrin.Engine.Events;

/// Hears the button go down over its object (or a descendant) and come up again, wherever the pointer then is.
public interface IPointerPressHandler
{
    void OnPointerPressed(PointerEvent pointer);

    void OnPointerReleased(PointerEvent pointer);
}
