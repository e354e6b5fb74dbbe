namespace Tovrin.Engine.Events;

/// A control that becomes the selected object when pressed.
public interface ISelectable
{
    bool IsInteractable { get; }
}
