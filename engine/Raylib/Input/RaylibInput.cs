using System.Text;
using Raylib_cs;
using Tovrin.Engine.Input;
using Tovrin.Engine.Raylib.Window;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Input;

/// Reads the mouse and keyboard of the open window once per frame, with the pointer in canvas units. Key presses
/// come from Raylib's queue of presses, and taps of the button from the X server's own reports, so that neither is
/// lost when it is pressed and let go between two frames.
public sealed class RaylibInput(Func<Letterbox> letterbox) : IInputSource, IDisposable
{
    private readonly Lazy<X11RawButtons?> _rawButtons = new(X11RawButtons.Open);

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
        var held = Rl.IsMouseButtonDown(MouseButton.Left);
        return new InputFrame(pointer, held, Rl.GetMouseWheelMove(), KeysPressed(), Modifiers(), TypedText())
        {
            PointerEdges = TapsBetweenFrames(pointer, held),
        };
    }

    public void Dispose()
    {
        if (_rawButtons.IsValueCreated)
            _rawButtons.Value?.Dispose();
    }

    private static List<Key> KeysPressed()
    {
        var pressed = new List<Key>();
        for (var key = (KeyboardKey)Rl.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Rl.GetKeyPressed())
        {
            foreach (var (raylib, engine) in Keys)
            {
                if (raylib == key)
                    pressed.Add(engine);
            }
        }

        foreach (var (raylib, engine) in Keys)
        {
            if (Rl.IsKeyPressedRepeat(raylib))
                pressed.Add(engine);
        }

        return pressed;
    }

    /// <summary>
    /// The taps that Raylib missed: while it saw the button neither down nor change this frame, each press of the
    /// X server's reports followed by its release. They are placed where the pointer is, which a tap does not move.
    /// </summary>
    private PointerEdge[] TapsBetweenFrames(System.Numerics.Vector2 pointer, bool held)
    {
        var changes = _rawButtons.Value?.ReadChanges() ?? [];
        if (held || Rl.IsMouseButtonPressed(MouseButton.Left) || Rl.IsMouseButtonReleased(MouseButton.Left) || !Rl.IsWindowFocused() || !Rl.IsCursorOnScreen())
            return [];
        var edges = new List<PointerEdge>();
        for (var i = 0; i + 1 < changes.Count; i++)
        {
            if (changes[i] && !changes[i + 1])
            {
                edges.Add(new PointerEdge(true, pointer));
                edges.Add(new PointerEdge(false, pointer));
                i++;
            }
        }

        return [.. edges];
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
