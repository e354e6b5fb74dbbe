using Tovrin.Delvora.Utils;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

/// <summary>The table's look-ups that fail at load, with the path, rather than at a first use much later.</summary>
public static class SceneLookups
{
    /// <summary>The component on the object found at the path under the parent.</summary>
    public static T Get<T>(SceneObject parent, string path) where T : class => Component<T>(SceneUtils.GetFrom(parent, path));

    public static T Component<T>(SceneObject obj) where T : class =>
        obj.GetComponent<T>() ?? throw new NullReferenceException("Could not find " + typeof(T).Name + " on game object : " + obj.Path);

    /// <summary>The first component of the type on the object or under it, inactive ones included.</summary>
    public static T InChildren<T>(SceneObject obj) where T : class =>
        obj.GetComponentInChildren<T>(includeInactive: true)
        ?? throw new NullReferenceException("Could not find " + typeof(T).Name + " in or under game object : " + obj.Path);
}
