using System.Numerics;

namespace Tovrin.Engine.Input;

/// Input injected by tests. The pointer state persists between frames; keys, text, wheel turns and taps
/// are delivered in the next frame only.
public sealed class HeadlessInput : IInputSource
{
    private readonly List<Key> _keys = [];
    private readonly List<PointerEdge> _edges = [];
    private readonly System.Text.StringBuilder _text = new();
    private float _wheel;

    public Vector2 PointerPosition { get; set; } = InputFrame.Idle.PointerPosition;
    public bool PointerHeld { get; set; }
    public KeyModifiers Modifiers { get; set; }

    public void PressKey(Key key) => _keys.Add(key);

    public void TypeText(string text) => _text.Append(text);

    public void TurnWheel(float notches) => _wheel += notches;

    /// A press and its release, both before the next frame, as a quick tap or an instant click makes them.
    public void Tap(Vector2 position)
    {
        PointerPosition = position;
        _edges.Add(new PointerEdge(true, position));
        _edges.Add(new PointerEdge(false, position));
    }

    public InputFrame ReadFrame()
    {
        var frame = new InputFrame(PointerPosition, PointerHeld, _wheel, _keys.ToArray(), Modifiers, _text.ToString()) { PointerEdges = _edges.ToArray() };
        _keys.Clear();
        _edges.Clear();
        _text.Clear();
        _wheel = 0f;
        return frame;
    }
}
