using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core;

/// A headless app with one empty scene loaded, and small builders for trees.
internal sealed class TestWorld
{
    public TestWorld(float frameSeconds = 1f / 60f)
        : this(new HeadlessApp(frameSeconds, resources: GameResources.Pack))
    {
    }

    public TestWorld(IRenderer renderer)
        : this(new HeadlessApp(renderer: renderer, resources: GameResources.Pack))
    {
    }

    private TestWorld(HeadlessApp app)
    {
        App = app;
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

    /// An object with a plain image that the pointer hits, centred on its parent at the given offset.
    public static SceneObject Panel(SceneObject parent, string name, Vector2 size, Vector2? at = null)
    {
        var panel = Child(parent, name, size);
        panel.Placement.AnchoredPosition = at ?? Vector2.Zero;
        panel.AddComponent<Image>();
        return panel;
    }

    /// A button with its label on a child, as the builders make them.
    public static Button Button(SceneObject parent, string text, Vector2 size, Vector2? at = null)
    {
        var obj = Panel(parent, "no-name", size, at);
        var button = obj.AddComponent<Button>();
        var label = Child(obj, "label").AddComponent<Label>();
        label.Placement.Stretch(0f, 0f, 0f, 0f);
        label.Content = text;
        return button;
    }

    public static Label Label(SceneObject parent, string name, string text, Vector2 size)
    {
        var label = Child(parent, name, size).AddComponent<Label>();
        label.Content = text;
        return label;
    }

    public static Rect Bounds(SceneObject obj) => obj.Placement.CanvasBounds;
}
