using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Events;

/// Stops clicks on its object from reaching the ancestors: a pop-up's panel takes it so that only a tap
/// outside the panel reaches the background that closes the pop-up.
public sealed class ClickAbsorber : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
    }
}
