namespace Tovrin.Engine.Tree;

public sealed partial class SceneObject
{
    public const char PathSeparator = '/';

    /// The descendant at a relative path of child names, inactive ones included; at each level the first child
    /// of that name in sibling order. Null when a level is missing.
    public SceneObject? FindChild(string path)
    {
        var current = this;
        foreach (var name in path.Split(PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            current = current.ChildNamed(name, includeInactive: true);
            if (current is null)
                return null;
        }
        return current;
    }

    /// The first descendant of that name, depth first in sibling order; with activeOnly, only active ones.
    public SceneObject? FindDescendant(string name, bool activeOnly)
    {
        foreach (var child in _children)
        {
            if (activeOnly && !child.ActiveSelf)
                continue;
            if (child.Name == name)
                return child;
            if (child.FindDescendant(name, activeOnly) is { } found)
                return found;
        }
        return null;
    }

    /// This object and its descendants, depth first in sibling order.
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        if (!includeInactive && !ActiveSelf)
            yield break;
        var stack = new Stack<SceneObject>();
        stack.Push(this);
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            yield return o;
            for (var i = o._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || o._children[i].ActiveSelf)
                    stack.Push(o._children[i]);
            }
        }
    }

    internal SceneObject? ChildNamed(string name, bool includeInactive)
    {
        foreach (var child in _children)
        {
            if (child.Name == name && (includeInactive || child.ActiveSelf))
                return child;
        }
        return null;
    }
}
