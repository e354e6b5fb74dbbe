using System.Numerics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Input;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Events;

/// Turns the pointer's state each frame into events. Every event goes to the first handler of its kind found on
/// the hit object or its ancestors, so a tap on a button's text clicks the button. Only the left button (or a
/// touch) counts. A press and release shorter than a frame still click, at the press's position. A press belongs to
/// the scenes shown when it began: once another scene has loaded, its release clicks nothing and drops nothing.
public sealed class PointerRouter
{
    /// Canvas units the pointer must move while pressed before a drag begins.
    public const float DragThreshold = 10f;

    private readonly EngineHost _host;
    private bool _held;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;
    private IPointerPressHandler? _pressHandler;
    private IClickHandler? _clickHandler;
    private IDragHandler? _dragCandidate;
    private int _loadCountAtPress;

    internal PointerRouter(EngineHost host) => _host = host;

    public Vector2 Position { get; private set; } = InputFrame.Idle.PointerPosition;

    /// The topmost raycast target under the pointer this frame.
    public SceneObject? Hovered { get; private set; }

    public bool IsHeld => _held;

    /// The handler of the drag in progress, if any.
    public IDragHandler? Dragging { get; private set; }

    /// The topmost raycast target at a canvas point, as the pointer would hit it now.
    public SceneObject? HitTest(Vector2 point) =>
        HitTester.Hit(_host.Scenes.Loaded, point, _host.CanvasSize);

    /// The first enabled component of type T on the object or its nearest ancestor that has one.
    public static T? FindHandler<T>(SceneObject? obj) where T : class
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            foreach (var component in o.Components)
            {
                if (component is T handler && component.Enabled)
                    return handler;
            }
        }
        return null;
    }

    internal void Process(InputFrame input)
    {
        foreach (var edge in input.PointerEdges)
        {
            if (edge.Down != _held)
                Edge(edge.Down, edge.Position, input.Wheel);
        }

        Position = input.PointerPosition;
        Hovered = HitTest(Position);
        var pointer = new PointerEvent(Position, Position - _lastPosition, _pressPosition, Hovered, input.Wheel);
        if (input.PointerHeld && !_held)
            Press(pointer with { PressPosition = Position, Delta = Vector2.Zero });
        else if (input.PointerHeld && _held)
            Move(pointer);
        else if (!input.PointerHeld && _held)
            Release(pointer);
        if (input.Wheel != 0f)
            FindHandler<IWheelHandler>(Hovered)?.OnWheel(pointer);
        _lastPosition = Position;
    }

    /// A press or release that came between frames, handled where it happened.
    private void Edge(bool down, Vector2 position, float wheel)
    {
        var hit = HitTest(position);
        if (down)
        {
            Press(new PointerEvent(position, Vector2.Zero, position, hit, wheel));
            return;
        }

        if (position != _lastPosition)
            Move(new PointerEvent(position, position - _lastPosition, _pressPosition, hit, wheel));
        Release(new PointerEvent(position, position - _lastPosition, _pressPosition, hit, wheel));
        _lastPosition = position;
    }

    private void Press(PointerEvent pointer)
    {
        _held = true;
        _pressPosition = pointer.Position;
        _lastPosition = pointer.Position;
        _loadCountAtPress = _host.Scenes.LoadCount;
        var selectable = FindSelectable(pointer.Hit);
        _host.Selection.Select(selectable);
        if (_host.Selection.Focused is Component focused && focused.SceneObject != selectable)
            _host.Selection.EndFocus();
        _pressHandler = FindHandler<IPointerPressHandler>(pointer.Hit);
        _clickHandler = FindHandler<IClickHandler>(pointer.Hit);
        _dragCandidate = FindHandler<IDragHandler>(pointer.Hit);
        _pressHandler?.OnPointerPressed(pointer);
    }

    private void Move(PointerEvent pointer)
    {
        if (SceneLoadedSincePress)
            return;
        if (Dragging is null && _dragCandidate is { } candidate && IsLive(candidate) && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
        {
            Dragging = candidate;
            _clickHandler = null;
            candidate.OnDragBegin(pointer);
        }
        if (Dragging is not null && IsLive(Dragging) && pointer.Delta != Vector2.Zero)
            Dragging.OnDrag(pointer);
    }

    private void Release(PointerEvent pointer)
    {
        _held = false;
        if (IsLive(_pressHandler))
            _pressHandler!.OnPointerReleased(pointer);
        _pressHandler = null;
        if (Dragging is { } dragging)
        {
            Dragging = null;
            if (!SceneLoadedSincePress)
                FindHandler<IDropHandler>(pointer.Hit)?.OnDrop(pointer);
            if (IsLive(dragging))
                dragging.OnDragEnd(pointer);
        }
        else if (!SceneLoadedSincePress && _clickHandler is { } click && IsLive(click) && FindHandler<IClickHandler>(pointer.Hit) == click)
            click.OnClick(pointer);
        _clickHandler = null;
        _dragCandidate = null;
    }

    private bool SceneLoadedSincePress => _host.Scenes.LoadCount != _loadCountAtPress;

    /// A handler whose object was hidden or destroyed since the press hears nothing more.
    private static bool IsLive(object? handler) => handler is Component { IsActiveAndEnabled: true };

    private static SceneObject? FindSelectable(SceneObject? hit)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            foreach (var component in o.Components)
            {
                if (component is ISelectable { IsInteractable: true } && component.Enabled)
                    return o;
            }
        }
        return null;
    }
}
