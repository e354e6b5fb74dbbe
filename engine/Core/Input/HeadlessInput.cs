using System.Numerics;

namespace Tovrin.Engine.Input;

/// Input injected by tests. The pointer state persists between frames; keys, text and wheel turns
/// are delivered in the next frame only.
public sealed class HeadlessInput : IInputSource
{
    private readonly List<Key> _keys = [];
    private readonly System.Text.StringBuilder _text = new();
    private float _wheel;

    public Vector2 PointerPosition { get; set; } = InputFrame.Idle.PointerPosition;
    public bool PointerHeld { get; set; }
    public KeyModifiers Modifiers { get; set; }

    public void PressKey(Key key) => _keys.Add(key);

    public void TypeText(string text) => _text.Append(text);

    public void TurnWheel(float notches) => _wheel += notches;

    public InputFrame ReadFrame()
    {
        var frame = new InputFrame(PointerPosition, PointerHeld, _wheel, _keys.ToArray(), Modifiers, _text.ToString());
        _keys.Clear();
        _text.Clear();
        _wheel = 0f;
        return frame;
    }
}
