/*
 * Turns draw calls into short strings that tests compare with an expected list. Beginning a frame
 * empties both lists and ending it leaves them alone, so after a step they hold the last drawn
 * frame. Colours and tints are not recorded.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Tests.Core.Graphics;

/// Writes down what it is asked to draw, in order.
internal sealed class RecordingRenderer : IRenderer
{
    public List<string> Calls { get; } = [];
    /// <summary>
    /// Positions are stored as passed in, before the canvas transform is applied.
    /// </summary>
    public List<(Vector2 TopLeft, float Size)> TextPositions { get; } = [];

    public void BeginFrame(Vector2 canvasSize)
    {
        Calls.Clear();
        TextPositions.Clear();
    }

    public void EndFrame()
    {
    }

    public void FillRect(Rect rect, Matrix3x2 toCanvas, Color color) => Calls.Add("rect " + Bounds(rect, toCanvas));

    public void DrawSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint) => Calls.Add("sprite " + sprite.Name + " " + Bounds(rect, toCanvas));

    public void DrawSlicedSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint) => Calls.Add("sliced " + sprite.Name);

    /// <summary>
    /// The invariant culture keeps the decimal point, so 0.24 reads the same on any machine.
    /// </summary>
    public void DrawRadialSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint, RadialFill fill) =>
        Calls.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"radial {sprite.Name} {fill.Amount}"));

    public void DrawTextLine(string line, Vector2 topLeft, float fontSize, FontStyle style, Matrix3x2 toCanvas, Color color)
    {
        Calls.Add("text " + line);
        TextPositions.Add((topLeft, fontSize));
    }

    public void PushClip(Rect canvasRect) => Calls.Add("clip " + canvasRect);

    public void PopClip() => Calls.Add("unclip");

    private static Rect Bounds(Rect rect, Matrix3x2 toCanvas)
    {
        // A flip or quarter turn can swap the corners, so minimum and maximum are taken again
        // after the transform.
        var a = Vector2.Transform(rect.Min, toCanvas);
        var b = Vector2.Transform(rect.Max, toCanvas);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
