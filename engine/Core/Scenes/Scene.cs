using Tovrin.Engine.Hosting;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Scenes;

/// A loaded scene: ordered root objects, the first of which is its "Canvas" covering the whole canvas.
public sealed class Scene
{
    public const string CanvasName = "Canvas";

    private readonly List<SceneObject> _roots = [];

    internal Scene(string name, EngineHost host)
    {
        Name = name;
        Host = host;
        Canvas = new SceneObject(CanvasName);
        Canvas.Placement.Stretch(0f, 0f, 0f, 0f);
        AddRoot(Canvas);
    }

    public string Name { get; }
    public EngineHost Host { get; }
    public SceneObject Canvas { get; }
    public ReadOnlyListView<SceneObject> Roots => new(_roots);

    /// True from the end of its building until it is unloaded: its objects then set up, update and draw.
    public bool IsLive { get; private set; }

    public bool IsUnloaded { get; private set; }

    /// Makes the object a root of this scene, after the others, keeping its local placement.
    public void AddRoot(SceneObject root) => root.MoveToSceneRoot(this);

    /// The first active object of that name, or at that "/"-separated path from a root, depth first in root order.
    public SceneObject? Find(string nameOrPath)
    {
        var names = nameOrPath.Split(SceneObject.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0)
            return null;
        foreach (var root in _roots)
        {
            if (!root.ActiveSelf)
                continue;
            var found = names.Length == 1 && !nameOrPath.StartsWith(SceneObject.PathSeparator)
                ? root.Name == names[0] ? root : root.FindDescendant(names[0], activeOnly: true)
                : FollowActive(root, names);
            if (found is not null)
                return found;
        }
        return null;
    }

    internal List<SceneObject> RootList => _roots;

    internal void AttachRoot(SceneObject root)
    {
        _roots.Add(root);
        root.AttachAsRoot(this);
    }

    internal void DetachRoot(SceneObject root)
    {
        _roots.Remove(root);
        root.DetachFromScene();
    }

    internal void GoLive()
    {
        IsLive = true;
        foreach (var root in _roots.ToArray())
        {
            if (root.ActiveSelf)
                root.PropagateLiveness(true);
        }
    }

    internal void Unload()
    {
        foreach (var root in _roots.ToArray())
            root.Destroy();
        IsLive = false;
        IsUnloaded = true;
    }

    private static SceneObject? FollowActive(SceneObject root, string[] names)
    {
        if (root.Name != names[0])
            return null;
        var current = root;
        for (var i = 1; i < names.Length && current is not null; i++)
            current = current.ChildNamed(names[i], includeInactive: false);
        return current;
    }

    public override string ToString() => "Scene " + Name;
}
