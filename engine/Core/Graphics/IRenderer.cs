using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Graphics;

/// What the scene draws through. All coordinates are canvas units with y up.
/// Each shape is given in an object's local space (a rectangle around its pivot) together with the
/// transform that takes local points to the canvas, so scale and rotation carry to everything drawn.
/// Shapes with an empty rectangle are never passed.
public interface IRenderer
{
    /// Called once per frame before anything is drawn; the canvas is mapped onto the output with its aspect kept.
    void BeginFrame(Vector2 canvasSize);

    void EndFrame();

    /// Whether the output still shows the last frame drawn, so that a frame that would draw exactly the same may be
    /// left out. An output that lost its picture (resized, a capture asked for) or that watches every frame says no.
    bool StillShowsLastFrame => false;

    /// Called instead of a frame that would draw what is already shown: the output keeps its picture and goes on
    /// with what else it does once a frame.
    void KeepLastFrame()
    {
    }

    void FillRect(Rect rect, Matrix3x2 toCanvas, Color color);

    /// The whole sprite stretched over the rectangle, tinted.
    void DrawSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint);

    /// Nine-patch: the sprite's borders keep their size, the edges and middle stretch.
    void DrawSlicedSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint);

    /// The part of the stretched sprite that a radial fill covers.
    void DrawRadialSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint, RadialFill fill);

    /// One line of text whose line box has its top-left corner at topLeft (local units, y up).
    /// Wrapping, alignment and best fit are done before, with the <see cref="ITextMeasurer"/>.
    void DrawTextLine(string line, Vector2 topLeft, float fontSize, FontStyle style, Matrix3x2 toCanvas, Color color);

    /// Clips what follows to an axis-aligned canvas rectangle, already intersected with the enclosing clip.
    void PushClip(Rect canvasRect);

    /// Restores the clip that was in force before the matching <see cref="PushClip"/>.
    void PopClip();
}
