/*
 * Names the layout directions; LayoutQuery casts the value to an index, 0 picking X and 1 picking
 * Y.
 */
namespace Tovrin.Engine.Layout;

public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
