using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Resources;

/// A named subtree kept inactive outside any scene, to be copied. Treat Root as read-only.
public sealed class Template
{
    internal Template(string name, SceneObject root)
    {
        Name = name;
        Root = root;
    }

    public string Name { get; }
    public SceneObject Root { get; }

    /// An active copy under the parent, keeping the template's local placement.
    public SceneObject Instantiate(SceneObject parent)
    {
        var copy = Root.Copy();
        copy.SetActive(true);
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }
}
