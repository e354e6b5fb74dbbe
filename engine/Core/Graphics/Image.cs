/*
 * Paints an object's rectangle and tells layout what size it would prefer. Draw picks the renderer
 * call from the sprite and Type; simple and filled sprites go through Fit first, while sliced ones
 * take the whole rectangle. GetLayoutSizes applies the same border test as Draw, so the preferred
 * size follows the way the sprite is drawn.
 */
using System.Numerics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Graphics;

/// A sprite, or a plain rectangle in its colour when it has none.
public sealed class Image : Graphic, ILayoutSource
{
    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; }

    /// Fits the sprite inside the rectangle, centred, keeping its width-to-height ratio.
    public bool PreserveAspect { get; set; }

    public float FillAmount { get; set; } = 1f;
    public RadialOrigin FillOrigin { get; set; } = RadialOrigin.Bottom;
    public bool FillClockwise { get; set; } = true;

    /// A sliced or tiled sprite asks for its borders, any other for its whole size.
    public LayoutSizes GetLayoutSizes(Axis axis)
    {
        if (Sprite is not { } sprite)
            return LayoutSizes.None;
        var preferred = Type is ImageType.Sliced or ImageType.Tiled && !sprite.Borders.IsNone
            ? (axis == Axis.Horizontal ? sprite.Borders.Horizontal : sprite.Borders.Vertical)
            : LayoutQuery.Component(sprite.Size, axis);
        return new LayoutSizes(0f, preferred, 0f);
    }

    protected override void Draw(IRenderer renderer, ITextMeasurer measurer, Rect rect, Matrix3x2 toCanvas, Color color)
    {
        if (Sprite is not { } sprite)
        {
            renderer.FillRect(rect, toCanvas, color);
            return;
        }
        switch (Type)
        {
            // The condition covers both types: without borders they fall to the default case and
            // are stretched whole.
            case ImageType.Sliced or ImageType.Tiled when !sprite.Borders.IsNone:
                renderer.DrawSlicedSprite(sprite, rect, toCanvas, color);
                break;
            case ImageType.Filled:
                // Zero or less draws nothing, and an amount above 1 counts as a full turn.
                if (FillAmount > 0f)
                    renderer.DrawRadialSprite(sprite, Fit(rect, sprite), toCanvas, color, new RadialFill(Math.Clamp(FillAmount, 0f, 1f), FillOrigin, FillClockwise));
                break;
            default:
                renderer.DrawSprite(sprite, Fit(rect, sprite), toCanvas, color);
                break;
        }
    }

    private Rect Fit(Rect rect, Sprite sprite)
    {
        // A sprite with no width or height has no ratio to keep and would divide by zero below.
        if (!PreserveAspect || sprite.Size.X <= 0f || sprite.Size.Y <= 0f)
            return rect;
        // The smaller ratio keeps both sides inside: a 100x50 sprite in a 200x200 rectangle gets
        // min(2, 4) = 2, so 200x100 with 50 free above and below.
        var scale = MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
        var size = sprite.Size * scale;
        var center = rect.Center;
        return new Rect(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);
    }
}
