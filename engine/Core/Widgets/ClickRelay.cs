using Tovrin.Engine.Events;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Widgets;

/// Runs an action on every click of its object.
internal sealed class ClickRelay(Action onClick) : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => onClick();
}
