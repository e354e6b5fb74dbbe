using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Events;

/// Finds the topmost raycast target under a canvas point: the last one in draw order among live objects,
/// inside every ancestor mask, outside groups that let the pointer through.
internal static class HitTester
{
    /// The scenes' roots are tried from the last drawn to the first, by index: the pointer is tested every frame.
    public static SceneObject? Hit(ReadOnlyListView<Scene> scenesInDrawOrder, Vector2 point, Vector2 canvasSize)
    {
        var canvas = new Rect(0f, 0f, canvasSize.X, canvasSize.Y);
        for (var s = scenesInDrawOrder.Count - 1; s >= 0; s--)
        {
            var roots = scenesInDrawOrder[s].Roots;
            for (var r = roots.Count - 1; r >= 0; r--)
            {
                if (Hit(roots[r], canvas, Matrix3x2.Identity, point, blocks: true) is { } hit)
                    return hit;
            }
        }
        return null;
    }

    private static SceneObject? Hit(SceneObject obj, Rect parentRect, Matrix3x2 parentToCanvas, Vector2 point, bool blocks)
    {
        if (!obj.ActiveSelf)
            return null;
        var (rect, toCanvas) = obj.Placement.ResolveIn(parentRect, parentToCanvas);
        if (!Matrix3x2.Invert(toCanvas, out var toLocal))
            return null;
        var inside = rect.Contains(Vector2.Transform(point, toLocal));
        var hasGraphic = false;
        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case Mask { Enabled: true } when !inside:
                    return null;
                case CanvasGroup { Enabled: true, BlocksRaycasts: false }:
                    blocks = false;
                    break;
                case Graphic { Enabled: true, RaycastTarget: true }:
                    hasGraphic = true;
                    break;
            }
        }
        for (var i = obj.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(obj.Children[i], rect, toCanvas, point, blocks) is { } hit)
                return hit;
        }
        return blocks && hasGraphic && inside ? obj : null;
    }
}
