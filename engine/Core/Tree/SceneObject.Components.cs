namespace Tovrin.Engine.Tree;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public ReadOnlyListView<Component> Components => new(_components);

    /// Adds a new component even when one of the type exists.
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        DemandFrameThread();
        if (component.Owner is { } owner)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{owner.Name}'.");
        component.Owner = this;
        _components.Add(component);
        component.Attached();
        if (IsLive)
            component.LivenessChanged(true);
        return component;
    }

    /// The first component of the type, added when there is none.
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => _components.OfType<T>();

    public bool HasComponent<T>() where T : class => GetComponent<T>() is not null;

    /// The first component of the type on this object or, depth first in sibling order, on its descendants;
    /// inactive descendants only when asked.
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
            return null;
        return FirstInSubtree<T>(includeInactive);
    }

    /// The first component of the type on this object or its nearest ancestor that has one.
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o._parent)
        {
            if (o.GetComponent<T>() is { } found)
                return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SelfAndDescendants(includeInactive).SelectMany(o => o.GetComponents<T>());

    public void RemoveComponent(Component component)
    {
        if (component.Owner != this)
            return;
        DemandFrameThread();
        if (!_components.Remove(component))
            return;
        if (IsLive)
            component.LivenessChanged(false);
        component.Destroyed();
    }

    private T? FirstInSubtree<T>(bool includeInactive) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.FirstInSubtree<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }
}
