namespace Tovrin.Engine.Layout;

/// A component that tells layout groups and fitters the size its object wants: a graphic, or a group itself.
/// A value below 0 means "no opinion".
public interface ILayoutSource
{
    LayoutSizes GetLayoutSizes(Axis axis);
}
