/*
 * Sizes and arranges scene objects through layout components and returns the same object, so calls
 * chain. Components are fetched or added on demand, so a repeated call adjusts the existing one
 * instead of stacking a second. The row and column builders share one generic helper, and the
 * flexible and preferred shortcuts go through AsLayoutElement. The two aliases are needed because
 * methods of this class are named Padding and ContentSizeFitter, which hide the engine types of
 * those names.
 */
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using EnginePadding = Tovrin.Engine.Layout.Padding;
using Fitter = Tovrin.Engine.Layout.ContentSizeFitter;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    /// <summary>
    /// An omitted argument keeps the element's present value, so FlexibleWidth(1f) followed by
    /// PreferredHeight(40f) leaves both set. For the same reason null can't clear a value.
    /// </summary>
    public static SceneObject AsLayoutElement(
        this SceneObject obj, float? flexibleHeight = null, float? flexibleWidth = null, float? preferredHeight = null,
        float? preferredWidth = null, float? minHeight = null, float? minWidth = null)
    {
        var element = obj.GetOrAddComponent<LayoutElement>();
        element.FlexibleHeight = flexibleHeight ?? element.FlexibleHeight;
        element.FlexibleWidth = flexibleWidth ?? element.FlexibleWidth;
        element.PreferredHeight = preferredHeight ?? element.PreferredHeight;
        element.PreferredWidth = preferredWidth ?? element.PreferredWidth;
        element.MinHeight = minHeight ?? element.MinHeight;
        element.MinWidth = minWidth ?? element.MinWidth;
        return obj;
    }

    public static SceneObject FlexibleWidth(this SceneObject obj, float value) => AsLayoutElement(obj, flexibleWidth: value);

    public static SceneObject FlexibleHeight(this SceneObject obj, float value) => AsLayoutElement(obj, flexibleHeight: value);

    public static SceneObject PreferredHeight(this SceneObject obj, float value) => AsLayoutElement(obj, preferredHeight: value);

    public static SceneObject ContentSizeFitter(this SceneObject obj, FitMode horizontalFit, FitMode verticalFit)
    {
        var fitter = obj.GetOrAddComponent<Fitter>();
        fitter.HorizontalFit = horizontalFit;
        fitter.VerticalFit = verticalFit;
        return obj;
    }

    /// <summary>
    /// The alignment is written on every call, so a second call without it puts the children back
    /// to upper left. In each pair of flags, height comes before width.
    /// </summary>
    public static SceneObject VerticallyLayedout(
        this SceneObject obj, bool controlHeight, bool controlWidth, bool forceExpandHeight, bool forceExpandWidth, float spacing,
        EnginePadding? padding = null, Alignment childAlignment = Alignment.UpperLeft)
    {
        var group = Linear<VerticalLayoutGroup>(obj, controlHeight, controlWidth, forceExpandHeight, forceExpandWidth, spacing, padding);
        group.ChildAlignment = childAlignment;
        return obj;
    }

    /// <summary>
    /// Leaves the group's child alignment as it stands, unlike the vertical counterpart.
    /// </summary>
    public static SceneObject HorizontallyLayedout(
        this SceneObject obj, bool controlHeight, bool controlWidth, bool forceExpandHeight, bool forceExpandWidth, float spacing,
        EnginePadding? padding = null)
    {
        Linear<HorizontalLayoutGroup>(obj, controlHeight, controlWidth, forceExpandHeight, forceExpandWidth, spacing, padding);
        return obj;
    }

    /// <summary>Sets the padding of the object's horizontal and vertical groups, whichever it has.</summary>
    public static SceneObject Padding(this SceneObject obj, float left, float right, float top, float bottom)
    {
        // Without such a group the loop does nothing, so this must come after the layout call in a
        // chain.
        foreach (var group in obj.GetComponents<LinearLayoutGroup>())
            group.Padding = new EnginePadding(left, right, top, bottom);
        return obj;
    }

    private static T Linear<T>(
        SceneObject obj, bool controlHeight, bool controlWidth, bool forceExpandHeight, bool forceExpandWidth, float spacing, EnginePadding? padding)
        where T : LinearLayoutGroup, new()
    {
        var group = obj.GetOrAddComponent<T>();
        group.ChildControlHeight = controlHeight;
        group.ChildControlWidth = controlWidth;
        group.ChildForceExpandHeight = forceExpandHeight;
        group.ChildForceExpandWidth = forceExpandWidth;
        group.Spacing = spacing;
        // With no padding given, the group keeps the one it has; the flags and the spacing are
        // overwritten regardless.
        if (padding is { } p)
            group.Padding = p;
        return group;
    }
}
