/*
 * Selects which size ContentSizeFitter applies along an axis; Unconstrained, the default value,
 * leaves it untouched.
 */
namespace Tovrin.Engine.Layout;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
