using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Layout;

/// Where a scene object's rectangle sits in its parent's, y up. Per axis, with the parent's rectangle P:
/// the anchors pick a reference span of P, SizeDelta is added to it, and the pivot point sits at the span's
/// pivot plus AnchoredPosition. Scale and rotation act about the pivot and carry to the children.
/// Roots are placed in the canvas, whose origin is its lower-left corner.
public sealed class RectPlacement
{
    private readonly SceneObject _owner;

    internal RectPlacement(SceneObject owner) => _owner = owner;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// z is kept for callers that scale in three dimensions; only x and y act on a flat canvas.
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// Degrees about the axis facing the viewer, counter-clockwise.
    public float LocalRotation { get; set; }

    /// The lower-left corner relative to the lower-left anchor.
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var d = value - OffsetMin;
            SizeDelta -= d;
            AnchoredPosition += d * (Vector2.One - Pivot);
        }
    }

    /// The upper-right corner relative to the upper-right anchor.
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var d = value - OffsetMax;
            SizeDelta += d;
            AnchoredPosition += d * Pivot;
        }
    }

    /// The rectangle the parent offers: its own local rectangle, or the whole canvas for a root.
    public Rect ParentRect => _owner.Parent?.Placement.Rect ?? new Rect(0f, 0f, CanvasSize.X, CanvasSize.Y);

    public Vector2 Size => SizeIn(ParentRect.Size);

    /// The rectangle in the object's own space, around its pivot.
    public Rect Rect => RectOfSize(Size);

    /// The pivot point in the parent's local space.
    public Vector2 LocalPosition
    {
        get => LocalPositionIn(ParentRect);
        set => AnchoredPosition += value - LocalPosition;
    }

    public Matrix3x2 LocalToCanvas
    {
        get
        {
            var parent = _owner.Parent?.Placement.LocalToCanvas ?? Matrix3x2.Identity;
            return LocalMatrix(LocalPositionIn(ParentRect)) * parent;
        }
    }

    /// The pivot point in canvas units.
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, LocalToCanvas);
        set
        {
            var parent = _owner.Parent?.Placement.LocalToCanvas ?? Matrix3x2.Identity;
            Matrix3x2.Invert(parent, out var toParent);
            LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    /// The scale relative to the canvas, the product of the scales up to the root.
    public Vector3 WorldScale => LocalScale * (_owner.Parent?.Placement.WorldScale ?? Vector3.One);

    public float WorldRotation => LocalRotation + (_owner.Parent?.Placement.WorldRotation ?? 0f);

    /// The axis-aligned canvas rectangle that holds the transformed rectangle.
    public Rect CanvasBounds => Bounds(Rect, LocalToCanvas);

    /// Sets the anchors, offsets and pivot so the object fills its parent less these insets.
    public void Stretch(float left, float bottom, float right, float top)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    internal Vector2 CanvasSize => _owner.Scene?.Host.CanvasSize ?? Hosting.EngineHost.DefaultCanvasSize;

    internal Vector2 SizeIn(Vector2 parentSize) => (AnchorMax - AnchorMin) * parentSize + SizeDelta;

    /// The local rectangle and the transform to the canvas, given the parent's; for walks down the tree.
    internal (Rect Rect, Matrix3x2 ToCanvas) ResolveIn(Rect parentRect, Matrix3x2 parentToCanvas) =>
        (RectOfSize(SizeIn(parentRect.Size)), LocalMatrix(LocalPositionIn(parentRect)) * parentToCanvas);

    private Rect RectOfSize(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    internal Vector2 LocalPositionIn(Rect parent)
    {
        var refMin = parent.Min + AnchorMin * parent.Size;
        var refMax = parent.Min + AnchorMax * parent.Size;
        return refMin + (refMax - refMin) * Pivot + AnchoredPosition;
    }

    internal Matrix3x2 LocalMatrix(Vector2 localPosition) =>
        Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(LocalRotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(localPosition);

    internal static Rect Bounds(Rect rect, Matrix3x2 toCanvas)
    {
        var a = Vector2.Transform(rect.Min, toCanvas);
        var b = Vector2.Transform(rect.Max, toCanvas);
        var c = Vector2.Transform(new Vector2(rect.XMin, rect.YMax), toCanvas);
        var d = Vector2.Transform(new Vector2(rect.XMax, rect.YMin), toCanvas);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
