/*
 * Stands in for a drawing back end by counting calls and checking that clips are balanced. Each
 * shape call adds to a count that BeginFrame resets, while the frame count keeps growing. PushClip
 * and PopClip move a depth that must be back at zero when EndFrame runs.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Graphics;

/// Draws nothing; counts the shapes so headless tests can tell what would have been drawn.
public sealed class NullRenderer : IRenderer
{
    private int _clipDepth;

    public int ShapesDrawn { get; private set; }
    public int FramesDrawn { get; private set; }

    public void BeginFrame(Vector2 canvasSize) => ShapesDrawn = 0;

    public void EndFrame()
    {
        // Thrown before the frame is counted, so FramesDrawn leaves out a frame with an open clip.
        if (_clipDepth != 0)
            throw new InvalidOperationException("A clip pushed during the frame was never popped.");
        FramesDrawn++;
    }

    public void FillRect(Rect rect, Matrix3x2 toCanvas, Color color) => ShapesDrawn++;

    public void DrawSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint) => ShapesDrawn++;

    public void DrawSlicedSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint) => ShapesDrawn++;

    public void DrawRadialSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint, RadialFill fill) => ShapesDrawn++;

    public void DrawTextLine(string line, Vector2 topLeft, float fontSize, FontStyle style, Matrix3x2 toCanvas, Color color) =>
        ShapesDrawn++;

    public void PushClip(Rect canvasRect) => _clipDepth++;

    public void PopClip()
    {
        // Checked before the decrement, so the depth cannot go negative.
        if (_clipDepth == 0)
            throw new InvalidOperationException("PopClip without a matching PushClip.");
        _clipDepth--;
    }
}
