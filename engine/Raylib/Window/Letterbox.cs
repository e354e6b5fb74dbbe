using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Raylib.Window;

/// Fits the canvas (y up) into the window (pixels, y down) scaled uniformly and centred; bars fill the rest.
public readonly record struct Letterbox(Vector2 CanvasSize, Vector2 WindowSize)
{
    public float Scale => MathF.Min(WindowSize.X / CanvasSize.X, WindowSize.Y / CanvasSize.Y);

    /// Where the canvas's top-left corner lands in the window.
    public Vector2 Offset => (WindowSize - CanvasSize * Scale) / 2f;

    public Matrix3x2 CanvasToWindow =>
        Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Offset.X, Offset.Y + CanvasSize.Y * Scale);

    public Vector2 ToWindow(Vector2 canvas) => Vector2.Transform(canvas, CanvasToWindow);

    public Vector2 ToCanvas(Vector2 window) =>
        new((window.X - Offset.X) / Scale, CanvasSize.Y - (window.Y - Offset.Y) / Scale);

    /// A canvas rectangle as a window rectangle: (X, Y) is its top-left corner in pixels.
    public Rect ToWindowRect(Rect canvas)
    {
        var topLeft = ToWindow(new Vector2(canvas.XMin, canvas.YMax));
        return new Rect(topLeft.X, topLeft.Y, canvas.Width * Scale, canvas.Height * Scale);
    }
}
