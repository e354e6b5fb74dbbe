/*
 * Raises Clicked for a click that arrives while the button is interactable.
 */
using Tovrin.Engine.Events;

namespace Tovrin.Engine.Widgets;

public sealed class Button : Selectable, IClickHandler
{
    public Signal Clicked { get; private set; } = new();

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }
}
