using Tovrin.Engine.Input;

namespace Tovrin.Engine.Events;

/// The one control that takes the keyboard while focused, such as an input field.
public interface IKeyboardTarget
{
    /// The frame's keys and typed text; true when it used Escape, so that it is not also the back key.
    bool OnKeyboard(InputFrame input, IClipboard clipboard);

    void OnFocusLost();
}
