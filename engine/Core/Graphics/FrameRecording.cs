using System.Numerics;
using System.Runtime.InteropServices;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Graphics;

/// One frame's drawing written down shape by shape, so that the host can tell a frame that would look the same
/// as the one on screen and leave it out, and otherwise hand it on unchanged. The buffer is kept between frames.
internal sealed class FrameRecording : IRenderer
{
    private readonly List<Shape> _shapes = [];
    private Vector2 _canvasSize;

    public int ShapeCount => _shapes.Count;

    public void BeginFrame(Vector2 canvasSize)
    {
        _canvasSize = canvasSize;
        _shapes.Clear();
    }

    public void EndFrame()
    {
    }

    public void FillRect(Rect rect, Matrix3x2 toCanvas, Color color) =>
        _shapes.Add(new Shape(ShapeKind.Rect, rect, toCanvas, color));

    public void DrawSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint) =>
        _shapes.Add(new Shape(ShapeKind.Sprite, rect, toCanvas, tint, sprite));

    public void DrawSlicedSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint) =>
        _shapes.Add(new Shape(ShapeKind.SlicedSprite, rect, toCanvas, tint, sprite));

    public void DrawRadialSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint, RadialFill fill) =>
        _shapes.Add(new Shape(ShapeKind.RadialSprite, rect, toCanvas, tint, sprite, Fill: fill));

    public void DrawTextLine(string line, Vector2 topLeft, float fontSize, FontStyle style, Matrix3x2 toCanvas, Color color) =>
        _shapes.Add(new Shape(ShapeKind.Text, new Rect(topLeft.X, topLeft.Y, fontSize, 0f), toCanvas, color, Text: line, Style: style));

    public void PushClip(Rect canvasRect) => _shapes.Add(new Shape(ShapeKind.PushClip, canvasRect, Matrix3x2.Identity, default));

    public void PopClip() => _shapes.Add(new Shape(ShapeKind.PopClip, default, Matrix3x2.Identity, default));

    /// Whether the two frames draw the same shapes in the same order on a canvas of the same size.
    public bool SameAs(FrameRecording other) =>
        _canvasSize == other._canvasSize && CollectionsMarshal.AsSpan(_shapes).SequenceEqual(CollectionsMarshal.AsSpan(other._shapes));

    public void ReplayInto(IRenderer renderer)
    {
        renderer.BeginFrame(_canvasSize);
        try
        {
            foreach (ref readonly var shape in CollectionsMarshal.AsSpan(_shapes))
                shape.DrawInto(renderer);
        }
        finally
        {
            renderer.EndFrame();
        }
    }

    private enum ShapeKind
    {
        Rect,
        Sprite,
        SlicedSprite,
        RadialSprite,
        Text,
        PushClip,
        PopClip,
    }

    // A text line keeps its top-left corner and font size in the rectangle's first three fields.
    private readonly record struct Shape(
        ShapeKind Kind,
        Rect Rect,
        Matrix3x2 ToCanvas,
        Color Color,
        Sprite? Sprite = null,
        string? Text = null,
        FontStyle Style = default,
        RadialFill Fill = default)
    {
        public void DrawInto(IRenderer renderer)
        {
            switch (Kind)
            {
                case ShapeKind.Rect:
                    renderer.FillRect(Rect, ToCanvas, Color);
                    break;
                case ShapeKind.Sprite:
                    renderer.DrawSprite(Sprite!, Rect, ToCanvas, Color);
                    break;
                case ShapeKind.SlicedSprite:
                    renderer.DrawSlicedSprite(Sprite!, Rect, ToCanvas, Color);
                    break;
                case ShapeKind.RadialSprite:
                    renderer.DrawRadialSprite(Sprite!, Rect, ToCanvas, Color, Fill);
                    break;
                case ShapeKind.Text:
                    renderer.DrawTextLine(Text!, new Vector2(Rect.X, Rect.Y), Rect.Width, Style, ToCanvas, Color);
                    break;
                case ShapeKind.PushClip:
                    renderer.PushClip(Rect);
                    break;
                case ShapeKind.PopClip:
                    renderer.PopClip();
                    break;
            }
        }
    }
}
