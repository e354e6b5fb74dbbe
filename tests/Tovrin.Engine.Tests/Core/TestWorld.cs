using System.Numerics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Core;

/// A headless app with one empty scene loaded, and small builders for trees.
internal sealed class TestWorld
{
    public TestWorld(float frameSeconds = 1f / 60f)
    {
        App = new HeadlessApp(frameSeconds);
        App.LoadScene("test", _ => { });
    }

    public HeadlessApp App { get; }
    public SceneObject Canvas => App.Canvas;

    public static SceneObject Child(SceneObject parent, string name, Vector2? size = null)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, keepWorldPlacement: false);
        if (size is { } s)
            child.Placement.SizeDelta = s;
        return child;
    }

    public SceneObject Child(string name, Vector2? size = null) => Child(Canvas, name, size);
}
