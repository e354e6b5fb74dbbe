/*
 * Checks how scenes are registered, built, loaded, searched and ended. A scene's builder fills its
 * canvas, and behaviours are set up only after the builder returns. A single load replaces what
 * was loaded, an additive one joins it, and a background load advances with the app's steps until
 * it may activate. SetUpProbe lets a test run code at the moment of set-up.
 */
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tests.Core.Tree;
using Tovrin.Engine.Timing;

namespace Tovrin.Engine.Tests.Core.Scenes;

public sealed class SceneDirectoryTests
{
    private readonly HeadlessApp _app = new();

    private SceneDirectory Scenes => _app.Host.Scenes;

    [Fact]
    public void Every_scene_has_one_canvas_root_covering_the_canvas()
    {
        var scene = _app.LoadScene("menu", s => TestWorld.Child(s.Canvas, "title"));

        Assert.Equal("Canvas", Assert.Single(scene.Roots).Name);
        Assert.Equal(_app.Host.CanvasSize, scene.Canvas.Placement.Size);
        Assert.Same(scene.Canvas.FindChild("title"), Scenes.Find("title"));
    }

    [Fact]
    public void Behaviours_set_up_after_the_builder_has_made_the_whole_tree()
    {
        // Starts at -1 so that a set-up that never ran differs from one that saw no children.
        var childrenSeen = -1;
        _app.LoadScene("menu", s =>
        {
            // The probe is added before the child, so it sees one child only if its set-up waits
            // for the whole builder.
            s.Canvas.AddComponent(new SetUpProbe(b => childrenSeen = b.SceneObject.Children.Count));
            TestWorld.Child(s.Canvas, "later");
        });

        Assert.Equal(1, childrenSeen);
    }

    [Fact]
    public void Loading_a_single_scene_ends_the_old_one_and_its_routines()
    {
        var ticks = 0;
        IEnumerable<Wait> Forever()
        {
            while (true)
            {
                ticks++;
                yield return Wait.NextFrame;
            }
        }
        var old = _app.LoadScene("menu", s => s.Canvas.AddComponent(new SetUpProbe(b => b.StartRoutine(Forever()))));
        Scenes.Register("table", _ => { });

        Scenes.Load("table");
        _app.Step(3);

        // The one tick comes from StartRoutine, which runs to the first yield at once during
        // set-up. The three steps after the load add none, because the routine ended with its
        // scene.
        Assert.Equal(1, ticks);
        Assert.True(old.IsUnloaded);
        Assert.Equal(["table"], Scenes.Loaded.Select(s => s.Name));
    }

    [Fact]
    public void Additive_scenes_are_searched_in_load_order()
    {
        var first = _app.LoadScene("menu", s => TestWorld.Child(s.Canvas, "shared"));
        Scenes.Register("overlay", s => TestWorld.Child(s.Canvas, "shared"));

        Scenes.Load("overlay", SceneLoadMode.Additive);

        Assert.Same(first.Canvas.FindChild("shared"), Scenes.Find("shared"));
        // Both scenes have a root named Canvas, so the search must stop at the scene loaded first,
        // which also stays the main one.
        Assert.Same(first.Canvas, Scenes.Find("Canvas"));
        Assert.Same(first, Scenes.Main);
    }

    [Fact]
    public void Background_loading_waits_at_ready_until_activation_is_allowed()
    {
        Scenes.Register("table", _ => { });
        var loading = Scenes.LoadInBackground("table");
        // Activation is held back before the first step, so the load cannot finish before the test
        // looks at it.
        loading.AllowActivation = false;

        _app.Step(5);
        Assert.Equal(SceneLoading.ReadyProgress, loading.Progress);
        Assert.False(loading.IsDone);

        loading.AllowActivation = true;
        // One step after permission is enough to activate the scene.
        _app.Step();
        Assert.True(loading.IsDone);
        Assert.Equal(1f, loading.Progress);
        Assert.Same(loading.Scene, Scenes.Main);
    }

    [Fact]
    public void Unknown_scene_names_and_failing_builders_say_what_went_wrong()
    {
        var unknown = Assert.Throws<ArgumentException>(() => Scenes.Load("nowhere"));
        Assert.Contains("'nowhere'", unknown.Message);

        Scenes.Register("broken", _ => throw new InvalidOperationException("no Canvas child"));
        var failed = Assert.Throws<InvalidOperationException>(() => Scenes.Load("broken"));
        // The builder's exception comes back with the scene's name in front of its message, and
        // the half-built scene must not stay among the loaded ones.
        Assert.Equal("Building the scene 'broken' failed: no Canvas child", failed.Message);
        Assert.Empty(Scenes.Loaded);
    }

    /// <summary>
    /// The base type is written with Engine.Tree because a bare Tree here would mean the tests' own
    /// namespace.
    /// </summary>
    private sealed class SetUpProbe(Action<SetUpProbe> onSetUp) : Engine.Tree.Behaviour
    {
        protected override void OnSetUp() => onSetUp(this);
    }
}
