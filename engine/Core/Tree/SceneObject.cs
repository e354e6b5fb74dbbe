using System.Numerics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Scenes;

namespace Tovrin.Engine.Tree;

/// A node of the scene tree: a name, a rectangle placement, ordered children and components.
/// Sibling order is draw order (later siblings on top) and layout order. An object is live while it and all its
/// ancestors are active and it belongs to a live scene; only live objects update, draw and take input.
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;
    private Scene? _rootOf;

    public SceneObject(string name)
    {
        Name = name;
        Placement = new RectPlacement(this);
    }

    public string Name { get; set; }
    public SceneObject? Parent => _parent;
    public ReadOnlyListView<SceneObject> Children => new(_children);
    public RectPlacement Placement { get; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy => ActiveSelf && (_parent is null || _parent.ActiveInHierarchy);
    public bool IsDestroyed { get; private set; }

    /// The scene whose tree holds this object; null for an object not yet placed in a scene (a template).
    public Scene? Scene => _parent is null ? _rootOf : _parent.Scene;

    public bool IsLive => ActiveInHierarchy && Scene is { IsLive: true };

    /// The names from the root down, joined by "/".
    public string Path => _parent is null ? Name : _parent.Path + "/" + Name;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        DemandFrameThread();
        ChangeLiveness(() => ActiveSelf = active);
    }

    /// Moves the object under a new parent, as its last child. With keepWorldPlacement the object keeps its
    /// position, rotation and scale on the canvas; else it keeps its local values. Null makes it a root of its scene.
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        ThrowIfDestroyed();
        DemandFrameThread();
        parent?.DemandFrameThread();
        for (var p = parent; p is not null; p = p._parent)
        {
            if (p == this)
                throw new InvalidOperationException($"Cannot make '{Name}' a child of its own descendant '{parent!.Name}'.");
        }

        var world = Placement.WorldPosition;
        var worldScale = Placement.WorldScale;
        var worldRotation = Placement.WorldRotation;
        var scene = Scene;
        // Placement settles before the behaviours hear they are live, so their set-up sees where they stand.
        ChangeLiveness(() =>
        {
            Detach();
            if (parent is null)
                scene?.AttachRoot(this);
            else
            {
                _parent = parent;
                parent._children.Add(this);
            }
            if (keepWorldPlacement)
                KeepWorldPlacement(world, worldScale, worldRotation);
        });
    }

    /// Moves every child under the new parent, in order, keeping their canvas placement.
    public void TransferChildren(SceneObject newParent)
    {
        foreach (var child in _children.ToArray())
            child.SetParent(newParent);
    }

    public int GetSiblingIndex() => Siblings.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        DemandFrameThread();
        var siblings = Siblings;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// Removes the object and its subtree at once: the behaviours hear they are disabled and destroyed, their
    /// routines stop, and the parent's child count drops immediately.
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        DemandFrameThread();
        if (IsLive)
            PropagateLiveness(false);
        Detach();
        DestroySubtree();
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => "SceneObject " + Path;

    internal void AttachAsRoot(Scene scene) => _rootOf = scene;

    internal void MoveToSceneRoot(Scene scene)
    {
        ThrowIfDestroyed();
        ChangeLiveness(() =>
        {
            Detach();
            scene.AttachRoot(this);
        });
    }

    internal void DetachFromScene() => _rootOf = null;

    private List<SceneObject> Siblings =>
        _parent?._children ?? (List<SceneObject>?)_rootOf?.RootList ?? throw new InvalidOperationException($"'{Name}' has no parent and no scene.");

    private void Detach()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
        else
            _rootOf?.DetachRoot(this);
    }

    private void DestroySubtree()
    {
        foreach (var child in _children.ToArray())
            child.DestroySubtree();
        foreach (var component in _components.ToArray())
            component.Destroyed();
        IsDestroyed = true;
    }

    private void ChangeLiveness(Action change)
    {
        var wasLive = IsLive;
        change();
        var isLive = IsLive;
        if (wasLive != isLive)
            PropagateLiveness(isLive);
    }

    /// Tells this object's components and its active descendants that they became live or stopped being live.
    internal void PropagateLiveness(bool live)
    {
        foreach (var component in _components.ToArray())
            component.LivenessChanged(live);
        foreach (var child in _children.ToArray())
        {
            if (child.ActiveSelf && child._parent == this)
                child.PropagateLiveness(live);
        }
    }

    internal void DemandFrameThread() => FrameThread.Demand(Scene, Path);

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"'{Name}' has been destroyed.");
    }

    private void KeepWorldPlacement(Vector2 world, Vector3 worldScale, float worldRotation)
    {
        var parentScale = _parent?.Placement.WorldScale ?? Vector3.One;
        Placement.LocalScale = new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Placement.LocalScale.Z);
        Placement.LocalRotation = worldRotation - (_parent?.Placement.WorldRotation ?? 0f);
        Placement.WorldPosition = world;
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;
}
