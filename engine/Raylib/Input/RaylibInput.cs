using System.Text;
using Raylib_cs;
using Tovrin.Engine.Input;
using Tovrin.Engine.Raylib.Window;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Input;

/// Reads the mouse and keyboard of the open window once per frame, with the pointer in canvas units.
public sealed class RaylibInput(Func<Letterbox> letterbox) : IInputSource
{
    private static readonly (KeyboardKey Raylib, Key Engine)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.C, Key.C),
        (KeyboardKey.V, Key.V),
        (KeyboardKey.X, Key.X),
    ];

    public InputFrame ReadFrame()
    {
        var pointer = letterbox().ToCanvas(Rl.GetMousePosition());
        var pressed = Keys.Where(key => Rl.IsKeyPressed(key.Raylib) || Rl.IsKeyPressedRepeat(key.Raylib))
            .Select(key => key.Engine)
            .ToArray();
        return new InputFrame(pointer, Rl.IsMouseButtonDown(MouseButton.Left), Rl.GetMouseWheelMove(), pressed, Modifiers(), TypedText());
    }

    private static KeyModifiers Modifiers()
    {
        var modifiers = KeyModifiers.None;
        if (Rl.IsKeyDown(KeyboardKey.LeftControl) || Rl.IsKeyDown(KeyboardKey.RightControl))
            modifiers |= KeyModifiers.Control;
        if (Rl.IsKeyDown(KeyboardKey.LeftShift) || Rl.IsKeyDown(KeyboardKey.RightShift))
            modifiers |= KeyModifiers.Shift;
        return modifiers;
    }

    // Characters as the keyboard layout made them, so a Greek layout types Greek.
    private static string TypedText()
    {
        var text = new StringBuilder();
        for (var codepoint = Rl.GetCharPressed(); codepoint != 0; codepoint = Rl.GetCharPressed())
            if (Rune.IsValid(codepoint))
                text.Append(new Rune(codepoint).ToString());
        return text.ToString();
    }
}
