using System.Numerics;

namespace Tovrin.Engine.Input;

/// What the user did since the previous frame. Pointer positions are canvas units with y up.
/// Wheel is in notches, positive when the wheel turns away from the user (the content moves down, as reading upwards).
/// Text holds the characters typed, in order, already mapped by the keyboard layout; KeysPressed holds key
/// presses and repeats, apart from the text. PointerEdges are the presses and releases since the previous frame, in
/// order, where the pointer was at each: a tap shorter than a frame shows there though PointerHeld never saw it.
public sealed record InputFrame(
    Vector2 PointerPosition,
    bool PointerHeld,
    float Wheel,
    IReadOnlyList<Key> KeysPressed,
    KeyModifiers Modifiers,
    string Text)
{
    public static readonly InputFrame Idle = new(new Vector2(-1f, -1f), false, 0f, [], KeyModifiers.None, "");

    public IReadOnlyList<PointerEdge> PointerEdges { get; init; } = [];

    public bool WasPressed(Key key) => KeysPressed.Contains(key);

    public bool HasModifier(KeyModifiers modifier) => (Modifiers & modifier) == modifier;
}
