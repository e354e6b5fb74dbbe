using System.Numerics;
using Tovrin.Engine.Events;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Widgets;

/// Moves its Content inside its Viewport by drag and wheel, with elastic edges and inertia. Positions are in the
/// viewport's space; a normalized position of 1 is the top (or left) end, 0 the bottom, and it goes past them while
/// the content is pulled over an edge. Content no larger than the viewport reads 0. ValueChanged is raised in
/// every frame in which the position, the content's size or the viewport's size changed.
public sealed class ScrollView : Behaviour, IDragHandler, IWheelHandler, IPointerPressHandler
{
    /// Canvas units one wheel notch moves at a sensitivity of 1: a phone's one unit is unusable with a desktop wheel.
    public const float WheelStep = 60f;

    private Vector2 _dragStart;
    private Vector2 _contentStart;
    private Vector2 _velocity;
    private bool _wheelTurned;
    private Rect? _previousView;
    private Rect? _previousContent;
    private Vector2 _previousPosition;
    private Scrollbar? _verticalScrollbar;

    public SceneObject? Content { get; set; }

    /// The clipping window; the scroll view's own object when not set.
    public SceneObject? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public MovementType Movement { get; set; } = MovementType.Elastic;
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;

    /// The share of the speed left after one second of inertia.
    public float DecelerationRate { get; set; } = 0.135f;

    public float ScrollSensitivity { get; set; } = 1f;
    /// Shows the position and, when dragged, sets it.
    public Scrollbar? VerticalScrollbar
    {
        get => _verticalScrollbar;
        set
        {
            _verticalScrollbar = value;
            if (value is not null)
                value.Target = this;
        }
    }
    public Signal<Vector2> ValueChanged { get; private set; } = new();
    public Vector2 Velocity => _velocity;
    public bool IsDragging { get; private set; }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(Axis.X);
        set => SetNormalized(Axis.X, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(Axis.Y);
        set => SetNormalized(Axis.Y, value);
    }

    private enum Axis
    {
        X,
        Y,
    }

    private SceneObject View => Viewport ?? SceneObject;

    public void OnPointerPressed(PointerEvent pointer) => _velocity = Vector2.Zero;

    public void OnPointerReleased(PointerEvent pointer)
    {
    }

    public void OnDragBegin(PointerEvent pointer)
    {
        if (Content is null)
            return;
        IsDragging = true;
        // From the press, not from where the threshold was crossed, so the content stays under the finger.
        _dragStart = ToView(pointer.PressPosition);
        _contentStart = Content.Placement.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || Content is null)
            return;
        var delta = Restrict(ToView(pointer.Position) - _dragStart);
        var position = _contentStart + delta;
        var offset = Offset(position - Content.Placement.AnchoredPosition);
        position += offset;
        if (Movement == MovementType.Elastic)
        {
            var view = ViewRect().Size;
            if (offset.X != 0f)
                position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0f)
                position.Y -= RubberDelta(offset.Y, view.Y);
        }
        Content.Placement.AnchoredPosition = position;
    }

    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        if (Content is null)
            return;
        // Turning the wheel away from the user shows what is above: the content moves down.
        var delta = new Vector2(0f, -pointer.Wheel * WheelStep * ScrollSensitivity);
        if (Horizontal && !Vertical)
            delta = new Vector2(-delta.Y, 0f);
        var position = Content.Placement.AnchoredPosition + Restrict(delta);
        if (Movement == MovementType.Clamped)
            position += Offset(position - Content.Placement.AnchoredPosition);
        Content.Placement.AnchoredPosition = position;
        _wheelTurned = true;
    }

    protected override void OnUpdate()
    {
        if (Content is null)
            return;
        var deltaTime = Host.Time.UnscaledDeltaTime;
        var placement = Content.Placement;
        var offset = Offset(Vector2.Zero);
        if (!IsDragging && (offset != Vector2.Zero || _velocity != Vector2.Zero) && deltaTime > 0f)
        {
            var position = placement.AnchoredPosition;
            position.X = Settle(Horizontal, position.X, offset.X, ref _velocity.X, deltaTime);
            position.Y = Settle(Vertical, position.Y, offset.Y, ref _velocity.Y, deltaTime);
            if (Movement == MovementType.Clamped)
                position += Offset(position - placement.AnchoredPosition);
            placement.AnchoredPosition = position;
        }
        if (IsDragging && Inertia && deltaTime > 0f)
            _velocity = Vector2.Lerp(_velocity, (placement.AnchoredPosition - _previousPosition) / deltaTime, deltaTime * 10f);
        var view = ViewRect();
        var content = ContentRect();
        if (view != _previousView || content != _previousContent || placement.AnchoredPosition != _previousPosition)
        {
            _previousView = view;
            _previousContent = content;
            _previousPosition = placement.AnchoredPosition;
            VerticalScrollbar?.Show(VerticalNormalizedPosition, view.Height / MathF.Max(content.Height, 1f));
            ValueChanged.Invoke(NormalizedPosition);
        }
        _wheelTurned = false;
    }

    private float Settle(bool enabled, float position, float offset, ref float velocity, float deltaTime)
    {
        if (!enabled)
        {
            velocity = 0f;
            return position;
        }
        if (Movement == MovementType.Elastic && offset != 0f)
        {
            var smoothTime = _wheelTurned ? Elasticity * 3f : Elasticity;
            var settled = Damping.Smooth(position, position + offset, ref velocity, smoothTime, deltaTime);
            if (MathF.Abs(velocity) < 1f)
                velocity = 0f;
            return settled;
        }
        if (!Inertia)
        {
            velocity = 0f;
            return position;
        }
        velocity *= MathF.Pow(DecelerationRate, deltaTime);
        if (MathF.Abs(velocity) < 1f)
            velocity = 0f;
        return position + velocity * deltaTime;
    }

    private float Normalized(Axis axis)
    {
        if (Content is null)
            return 0f;
        var view = ViewRect();
        var content = ContentRect();
        var (viewMin, viewSize, contentMin, contentSize) = axis == Axis.X
            ? (view.XMin, view.Width, content.XMin, content.Width)
            : (view.YMin, view.Height, content.YMin, content.Height);
        if (contentSize <= viewSize)
            return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(Axis axis, float value)
    {
        if (Content is null)
            return;
        var view = ViewRect();
        var content = ContentRect();
        var placement = Content.Placement;
        var position = placement.AnchoredPosition;
        if (axis == Axis.X)
        {
            position.X += view.XMin - value * (content.Width - view.Width) - content.XMin;
            _velocity.X = 0f;
        }
        else
        {
            position.Y += view.YMin - value * (content.Height - view.Height) - content.YMin;
            _velocity.Y = 0f;
        }
        placement.AnchoredPosition = position;
    }

    /// How far the content must move, after moving by delta, to sit back inside its allowed range.
    private Vector2 Offset(Vector2 delta)
    {
        if (Movement == MovementType.Unrestricted || Content is null)
            return Vector2.Zero;
        var view = ViewRect();
        var content = ContentRect();
        var offset = Vector2.Zero;
        if (Horizontal)
            offset.X = EdgeOffset(view.XMin, view.XMax, content.XMin + delta.X, content.XMax + delta.X);
        if (Vertical)
            offset.Y = EdgeOffset(view.YMin, view.YMax, content.YMin + delta.Y, content.YMax + delta.Y);
        return offset;
    }

    private static float EdgeOffset(float viewMin, float viewMax, float contentMin, float contentMax)
    {
        var toMax = viewMax - contentMax;
        var toMin = viewMin - contentMin;
        if (toMax > 0.001f)
            return toMax;
        return toMin < -0.001f ? toMin : 0f;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    private Vector2 Restrict(Vector2 delta) => new(Horizontal ? delta.X : 0f, Vertical ? delta.Y : 0f);

    private Vector2 ToView(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(View.Placement.LocalToCanvas, out var toView);
        return Vector2.Transform(canvasPoint, toView);
    }

    private Rect ViewRect() => View.Placement.Rect;

    /// The content's rectangle in the viewport's space, grown to the viewport's size about the content's pivot
    /// when smaller, so that short content rests at its pivot's edge.
    private Rect ContentRect()
    {
        if (Content is null)
            return default;
        Matrix3x2.Invert(View.Placement.LocalToCanvas, out var toView);
        var bounds = Layout.RectPlacement.Bounds(Content.Placement.Rect, Content.Placement.LocalToCanvas * toView);
        var view = ViewRect();
        var pivot = Content.Placement.Pivot;
        var min = bounds.Min;
        var size = bounds.Size;
        var excess = view.Size - size;
        if (excess.X > 0f)
        {
            min.X -= excess.X * pivot.X;
            size.X = view.Width;
        }
        if (excess.Y > 0f)
        {
            min.Y -= excess.Y * pivot.Y;
            size.Y = view.Height;
        }
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
