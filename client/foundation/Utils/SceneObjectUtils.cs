using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Utils;

public static class SceneObjectUtils
{
    /// <summary>A routine, for the caller to start on a behaviour: waits the seconds of scene time, then deactivates.</summary>
    public static IEnumerable<Wait> Deactivate(SceneObject obj, int seconds)
    {
        yield return Wait.Seconds(seconds);
        obj.SetActive(false);
    }

    /// <summary>The descendant at the relative path, inactive ones included.</summary>
    public static SceneObject GetFrom(SceneObject parent, string path) =>
        parent.FindChild(path) ?? throw new NullReferenceException("Could not find obj with path : " + parent.Name + "/" + path);
}
