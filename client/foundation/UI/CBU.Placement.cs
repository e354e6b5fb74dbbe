using System.Globalization;
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    /// <summary>Fills the parent less these insets.</summary>
    public static SceneObject Stretched(this SceneObject obj, float top, float bottom, float left, float right)
    {
        obj.Placement.Stretch(left, bottom, right, top);
        return obj;
    }

    public static SceneObject PopUpStretched(this SceneObject obj) => CommonSmallStretched(obj);

    public static SceneObject CommonSmallStretched(this SceneObject obj) => Stretched(obj, 500f, 500f, 50f, 50f);

    public static SceneObject CommonStretched(this SceneObject obj) => Stretched(obj, 300f, 200f, 50f, 50f);

    public static SceneObject CommonExtraSmallStretched(this SceneObject obj) => Stretched(obj, 600f, 530f, 50f, 50f);

    /// <summary>
    /// Centres the object on the canvas below the top offset, tall enough for its children out of the maximum:
    /// its height is (H − top) × n / max − top for a canvas H high.
    /// </summary>
    public static SceneObject StretchAccordingToChildCount(this SceneObject obj, int maxChildCount, float topOffset)
    {
        if (maxChildCount <= 0)
            throw new ArgumentOutOfRangeException(nameof(maxChildCount), maxChildCount.ToString(CultureInfo.InvariantCulture), "The maximum child count must be above 0.");
        var height = Canvas.Placement.Size.Y;
        var bottom = height / 2f - (height - topOffset) / maxChildCount * obj.Children.Count / 2f;
        return Stretched(obj, bottom + topOffset, bottom, 0f, 0f);
    }

    /// <summary>A band along the parent's top edge whose height comes from its content.</summary>
    public static SceneObject StretchedHorizontallyTop(this SceneObject obj, float left, float right)
    {
        var placement = obj.Placement;
        placement.AnchorMin = new Vector2(0f, 1f);
        placement.AnchorMax = new Vector2(1f, 1f);
        placement.Pivot = new Vector2(0.5f, 1f);
        placement.SizeDelta = Vector2.Zero;
        placement.AnchoredPosition = Vector2.Zero;
        return WithOffset(obj, left: left, right: right);
    }

    /// <summary>Sets only the insets given, in the sense of <see cref="Stretched"/>.</summary>
    public static SceneObject WithOffset(this SceneObject obj, float? left = null, float? right = null, float? top = null, float? bottom = null)
    {
        var placement = obj.Placement;
        placement.OffsetMin = new Vector2(left ?? placement.OffsetMin.X, bottom ?? placement.OffsetMin.Y);
        placement.OffsetMax = new Vector2(right is { } r ? -r : placement.OffsetMax.X, top is { } t ? -t : placement.OffsetMax.Y);
        return obj;
    }

    public static SceneObject SizeDelta(this SceneObject obj, float width, float height)
    {
        obj.Placement.SizeDelta = new Vector2(width, height);
        return obj;
    }

    public static SceneObject WithAnchorPosition(this SceneObject obj, float x, float y)
    {
        obj.Placement.AnchoredPosition = new Vector2(x, y);
        return obj;
    }

    public static SceneObject WithAnchor(this SceneObject obj, float minX, float minY, float maxX, float maxY)
    {
        obj.Placement.AnchorMin = new Vector2(minX, minY);
        obj.Placement.AnchorMax = new Vector2(maxX, maxY);
        return obj;
    }

    public static SceneObject WithPivot(this SceneObject obj, float x, float y)
    {
        obj.Placement.Pivot = new Vector2(x, y);
        return obj;
    }

    /// <summary>With a height, keeps the width and sets that height.</summary>
    public static SceneObject RectTransformed(this SceneObject obj, float? height = null)
    {
        if (height is { } h)
            obj.Placement.SizeDelta = obj.Placement.SizeDelta with { Y = h };
        return obj;
    }

    /// <summary>Clips the children to the object's shape; whether the object's own graphic still shows.</summary>
    public static SceneObject Masked(this SceneObject obj, bool showMaskGraphic)
    {
        obj.GetOrAddComponent<Mask>().ShowMaskGraphic = showMaskGraphic;
        return obj;
    }
}
