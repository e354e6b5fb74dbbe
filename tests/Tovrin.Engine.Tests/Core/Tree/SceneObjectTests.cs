/*
 * Pins down how scene objects behave as a tree: sibling order, activity, placement, waking,
 * destruction, search by path, name or component, and copying. Each test gets a TestWorld of its
 * own, builds a small tree, changes or searches it and checks the outcome. Where behaviours
 * matter, a LifecycleProbe holds the calls they received, and App.Step runs the frames that bring
 * updates.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core.Tree;

public sealed class SceneObjectTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Sibling_index_orders_children()
    {
        var a = _world.Child("a");
        var b = _world.Child("b");
        var c = _world.Child("c");

        // The order goes from a, b, c to c, a, b, then to c, b, a, and index 2 puts b last again:
        // c, a, b.
        c.SetAsFirstSibling();
        a.SetAsLastSibling();
        b.SetSiblingIndex(2);

        Assert.Equal(["Canvas/c", "Canvas/a", "Canvas/b"], _world.Canvas.Children.Select(o => o.Path));
        Assert.Equal(1, a.GetSiblingIndex());
    }

    [Fact]
    public void Active_in_hierarchy_needs_every_ancestor_active()
    {
        var parent = _world.Child("parent");
        var child = TestWorld.Child(parent, "child");

        parent.SetActive(false);

        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        Assert.True(child.ActiveInHierarchy);
    }

    [Fact]
    public void Reparenting_keeps_the_canvas_placement_or_the_local_values()
    {
        var left = _world.Child("left");
        left.Placement.AnchoredPosition = new Vector2(-300f, 0f);
        var right = _world.Child("right");
        right.Placement.AnchoredPosition = new Vector2(300f, 0f);
        right.Placement.LocalScale = new Vector3(2f, 2f, 1f);
        var kept = TestWorld.Child(left, "kept");
        var local = TestWorld.Child(left, "local");

        // Both children start at (240, 960). Keeping that place under a parent at (840, 960) with
        // scale 2 halves the child's X scale to 0.5, while Z stays 1 because the parent's Z scale
        // is 1.
        kept.SetParent(right, keepWorldPlacement: true);
        // Here the local offset of zero is kept instead, so the object jumps to its new parent's
        // centre.
        local.SetParent(right, keepWorldPlacement: false);

        Assert.Equal(new Vector2(240f, 960f), kept.Placement.WorldPosition);
        Assert.Equal(0.5f, kept.Placement.LocalScale.X);
        Assert.Equal(1f, kept.Placement.LocalScale.Z);
        Assert.Equal(Vector2.Zero, local.Placement.AnchoredPosition);
        Assert.Equal(new Vector2(840f, 960f), local.Placement.WorldPosition);
    }

    [Fact]
    public void An_object_made_a_root_stays_in_its_scene_and_draws_after_the_canvas()
    {
        var probe = _world.Child("overlay").AddComponent<LifecycleProbe>();

        // A null parent makes the object a root of the same scene. It must not leave the scene on
        // the way, which a disabled call would give away.
        probe.SceneObject.SetParent(null, keepWorldPlacement: false);
        _world.App.Step();

        var scene = _world.App.Host.Scenes.Main!;
        Assert.Equal(["Canvas", "overlay"], scene.Roots.Select(r => r.Name));
        Assert.Same(scene, probe.SceneObject.Scene);
        Assert.Contains("update@1", probe.Calls);
        Assert.DoesNotContain(probe.Calls, c => c.StartsWith("disabled", StringComparison.Ordinal));
    }

    [Fact]
    public void An_object_outside_any_scene_wakes_when_placed_in_one()
    {
        var loose = new SceneObject("loose");
        var probe = loose.AddComponent<LifecycleProbe>();
        Assert.Empty(probe.Calls);

        // Set-up runs before enabled, and both within this SetParent call, so they carry frame 0
        // and no step is needed.
        loose.SetParent(_world.Canvas);

        Assert.Equal(["set-up@0", "enabled@0"], probe.Calls);
    }

    [Fact]
    public void Making_an_object_its_own_descendant_is_refused()
    {
        var parent = _world.Child("parent");
        var child = TestWorld.Child(parent, "child");

        // Accepting this would close a loop in the tree, and a walk up the parents would never
        // end.
        var error = Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
        Assert.Contains("own descendant", error.Message);
    }

    [Fact]
    public void Destroy_removes_the_subtree_at_once_and_tells_its_behaviours()
    {
        var root = _world.Child("root");
        var probe = TestWorld.Child(root, "child").AddComponent<LifecycleProbe>();
        _world.App.Step();

        root.Destroy();

        Assert.Empty(_world.Canvas.Children);
        Assert.True(probe.SceneObject.IsDestroyed);
        // The first four calls come from waking and the one step. What follows must be disabled
        // before destroyed, both still in frame 1, since Destroy waits for no later frame.
        Assert.Equal(["disabled@1", "destroyed@1"], probe.Calls.Skip(4));
        Assert.Null(_world.App.Host.Scenes.Find("root"));
    }

    [Fact]
    public void Relative_paths_find_inactive_descendants_and_scene_paths_only_active_ones()
    {
        var panel = _world.Child("Panel");
        var row = TestWorld.Child(panel, "row");
        TestWorld.Child(row, "button");
        // Only row is switched off, yet the scene search misses the button below it too, because
        // an object counts as active only when its ancestors are.
        row.SetActive(false);

        Assert.Equal("Canvas/Panel/row/button", panel.FindChild("row/button")?.Path);
        Assert.Null(panel.FindChild("row/missing"));
        Assert.Null(_world.App.Host.Scenes.Find("Canvas/Panel/row/button"));
        Assert.Null(_world.App.Host.Scenes.Find("button"));
        Assert.Same(panel, _world.App.Host.Scenes.Find("Panel"));
        Assert.Same(panel, _world.App.Host.Scenes.Find("Canvas/Panel"));
    }

    [Fact]
    public void Name_search_goes_depth_first_in_sibling_order()
    {
        var first = _world.Child("first");
        // This x lies deeper but under the earlier sibling; a breadth-first search would return
        // the shallower one.
        var deep = TestWorld.Child(first, "x");
        _world.Child("x");

        Assert.Same(deep, _world.App.Host.Scenes.Find("x"));
    }

    [Fact]
    public void Component_in_children_skips_inactive_descendants_unless_asked()
    {
        var button = _world.Child("button");
        var hidden = TestWorld.Child(button, "hidden");
        // The hidden label comes first in sibling order, so only the activity check makes the
        // search pass over it.
        var hiddenLabel = hidden.AddComponent<Label>();
        var shownLabel = TestWorld.Child(button, "shown").AddComponent<Label>();
        hidden.SetActive(false);

        Assert.Same(shownLabel, button.GetComponentInChildren<Label>());
        Assert.Same(hiddenLabel, button.GetComponentInChildren<Label>(includeInactive: true));
    }

    [Fact]
    public void Adding_a_component_always_adds_and_ensuring_reuses()
    {
        var obj = _world.Child("obj");
        var first = obj.AddComponent<Image>();
        obj.AddComponent<Image>();

        Assert.Equal(2, obj.GetComponents<Image>().Count());
        Assert.Same(first, obj.GetOrAddComponent<Image>());
    }

    [Fact]
    public void Copy_points_references_inside_the_subtree_at_the_copies()
    {
        var original = _world.Child("toggle-obj");
        var background = TestWorld.Child(original, "background").AddComponent<Image>();
        var check = TestWorld.Child(background.SceneObject, "check").AddComponent<Image>();
        var toggle = original.AddComponent<Toggle>();
        toggle.TargetGraphic = background;
        toggle.Graphic = check;
        var outside = _world.Child("outside").AddComponent<Image>();
        var heard = new List<string>();
        toggle.ValueChanged.AddListener(on => heard.Add("original " + on));

        // The copy carries over the listener added so far but has a list of its own: the listener
        // added to it afterwards leaves the original's count at 1.
        var copy = original.Copy(_world.Canvas);
        var copied = copy.GetComponent<Toggle>()!;
        copied.ValueChanged.AddListener(on => heard.Add("copy " + on));
        // The toggle starts on, so this turns the copy off and both of its listeners hear False.
        copied.IsOn = !copied.IsOn;

        Assert.Same(copy.FindChild("background")!.GetComponent<Image>(), copied.TargetGraphic);
        Assert.Same(copy.FindChild("background/check")!.GetComponent<Image>(), copied.Graphic);
        Assert.NotSame(toggle.Graphic, copied.Graphic);
        Assert.Equal(["original False", "copy False"], heard);
        Assert.Equal(1, toggle.ValueChanged.ListenerCount);
        _ = outside;
    }
}
