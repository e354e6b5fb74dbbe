/*
 * Walks the object tree depth first and turns it into renderer calls. The public Draw stores the
 * renderer and resets the clip, then the recursive Draw resolves an object's rectangle within its
 * parent's, draws its graphics and goes on to its children. Rectangle, transform and alpha travel
 * down as arguments, whereas the clip is a shared field, restored after a masked subtree.
 */
using System.Numerics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Graphics;

/// Draws active subtrees in sibling order, so later siblings cover earlier ones; masks clip their children.
internal sealed class SceneDrawer(ITextMeasurer measurer)
{
    private IRenderer _renderer = null!;
    private Rect? _clip;

    public void Draw(IRenderer renderer, SceneObject root)
    {
        _renderer = renderer;
        _clip = null;
        var canvas = root.Placement.CanvasSize;
        Draw(root, new Rect(0f, 0f, canvas.X, canvas.Y), Matrix3x2.Identity, 1f);
    }

    private void Draw(SceneObject obj, Rect parentRect, Matrix3x2 parentToCanvas, float alpha)
    {
        if (!obj.ActiveSelf)
            return;
        var (rect, toCanvas) = obj.Placement.ResolveIn(parentRect, parentToCanvas);
        Mask? mask = null;
        // Gathered before anything is drawn, so a group's or mask's place among the components
        // does not matter. Nested alphas of 0.5 and 0.5 give 0.25.
        foreach (var component in obj.Components)
        {
            if (component is CanvasGroup { Enabled: true } group)
                alpha *= group.Alpha;
            else if (component is Mask { Enabled: true } m)
                mask = m;
        }
        if (alpha <= 0f)
            return;
        // An empty rectangle holds back only the object's own graphics; its children may still be
        // drawn.
        if (!rect.IsEmpty && mask is not { ShowMaskGraphic: false })
        {
            foreach (var component in obj.Components)
            {
                if (component is Graphic { Enabled: true } graphic)
                    graphic.DrawIn(_renderer, measurer, rect, toCanvas, alpha);
            }
        }
        if (obj.Children.Count == 0)
            return;
        var outerClip = _clip;
        if (mask is not null)
        {
            var bounds = RectPlacement.Bounds(rect, toCanvas);
            var clip = outerClip is { } outer ? outer.Intersect(bounds) : bounds;
            // Leaves before the field is set or a clip pushed, so there is nothing to undo.
            if (clip.IsEmpty)
                return;
            _clip = clip;
            _renderer.PushClip(clip);
        }
        foreach (var child in obj.Children)
            Draw(child, rect, toCanvas, alpha);
        if (mask is not null)
        {
            _renderer.PopClip();
            _clip = outerClip;
        }
    }
}
