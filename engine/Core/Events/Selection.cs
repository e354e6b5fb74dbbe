using Tovrin.Engine.Input;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Events;

/// The currently selected control and the one keyboard target. Pressing a control selects it, pressing anything
/// else clears the selection; focus ends when another object is pressed.
public sealed class Selection
{
    public SceneObject? Selected { get; private set; }
    public IKeyboardTarget? Focused { get; private set; }

    public void Select(SceneObject? obj) => Selected = obj;

    public void Clear() => Select(null);

    public void Focus(IKeyboardTarget target)
    {
        if (Focused == target)
            return;
        EndFocus();
        Focused = target;
    }

    public void EndFocus()
    {
        var focused = Focused;
        Focused = null;
        focused?.OnFocusLost();
    }

    /// Gives the keys to the focused target; true when it used Escape.
    internal bool DeliverKeys(InputFrame input, IClipboard clipboard)
    {
        if (Focused is Component { IsActiveAndEnabled: false })
            EndFocus();
        return Focused is { } target && (input.KeysPressed.Count > 0 || input.Text.Length > 0) && target.OnKeyboard(input, clipboard);
    }
}
