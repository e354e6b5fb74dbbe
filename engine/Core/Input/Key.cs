namespace Tovrin.Engine.Input;

/// The keys the engine reacts to. Escape doubles as the back key: it never quits by itself.
/// Letters are listed only for the editing shortcuts; typed text arrives through <see cref="InputFrame.Text"/>.
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}
