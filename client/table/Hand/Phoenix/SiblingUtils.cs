using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers.Utils;

public static class SiblingUtils
{
    /// <summary>
    /// Moves the object to the place that the target index names while the object still stands at its old index:
    /// moving down the row, the object's own removal shifts that place one to the left.
    /// </summary>
    public static void SetSibling(SceneObject obj, int sibling) =>
        obj.SetSiblingIndex(obj.GetSiblingIndex() < sibling ? sibling - 1 : sibling);
}
