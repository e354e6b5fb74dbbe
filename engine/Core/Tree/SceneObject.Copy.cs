namespace Tovrin.Engine.Tree;

public sealed partial class SceneObject
{
    /// A deep copy of this subtree with its components, outside any scene until given a parent; references
    /// inside the subtree point at the copies. Active flags are copied as they are.
    public SceneObject Copy() => SubtreeCopier.Copy(this, out _);

    /// A deep copy, with the map from each original object and component to its copy.
    public SceneObject Copy(out CopyMap map) => SubtreeCopier.Copy(this, out map);

    /// A deep copy placed under the parent (keeping its local placement).
    public SceneObject Copy(SceneObject parent)
    {
        var copy = Copy();
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    internal SceneObject CopyShell()
    {
        var copy = new SceneObject(Name) { ActiveSelf = ActiveSelf };
        var p = copy.Placement;
        p.AnchorMin = Placement.AnchorMin;
        p.AnchorMax = Placement.AnchorMax;
        p.Pivot = Placement.Pivot;
        p.AnchoredPosition = Placement.AnchoredPosition;
        p.SizeDelta = Placement.SizeDelta;
        p.LocalScale = Placement.LocalScale;
        p.LocalRotation = Placement.LocalRotation;
        return copy;
    }

    internal void AttachCopiedComponent(Component component) => _components.Add(component);

    internal void AttachCopiedChild(SceneObject child)
    {
        child._parent = this;
        _children.Add(child);
    }
}
