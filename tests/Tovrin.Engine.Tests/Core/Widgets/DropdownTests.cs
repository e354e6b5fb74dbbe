/*
 * Tests a dropdown from the click that opens its list to the choice or outside tap that closes it.
 * The constructor builds the dropdown for each test and records the reported values in _values.
 * The tests then drive it with simulated clicks and look up the list and the blocker by the names
 * the Dropdown class gives them.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core.Widgets;

public sealed class DropdownTests
{
    private readonly TestWorld _world = new();
    private readonly Dropdown _dropdown;
    private readonly List<int> _values = [];

    /// A dropdown with a caption and an inactive option list below it holding one toggle item.
    public DropdownTests()
    {
        var obj = TestWorld.Panel(_world.Canvas, "dropdown", new Vector2(400f, 80f), new Vector2(0f, 400f));
        _dropdown = obj.AddComponent<Dropdown>();
        _dropdown.CaptionText = TestWorld.Label(obj, "label", "", new Vector2(400f, 80f));
        // Half the dropdown's height (40) plus half the list's (150) gives the offset of 190, so
        // the list's top edge meets the dropdown's bottom edge.
        var template = TestWorld.Panel(obj, "template", new Vector2(400f, 300f), new Vector2(0f, -190f));
        var group = template.AddComponent<VerticalLayoutGroup>();
        group.ChildControlWidth = group.ChildControlHeight = true;
        group.ChildForceExpandHeight = false;
        var item = TestWorld.Panel(template, "no-name", Vector2.Zero);
        item.AddComponent<LayoutElement>().PreferredHeight = 80f;
        item.AddComponent<Toggle>();
        _dropdown.ItemText = TestWorld.Label(item, "Item Label", "", new Vector2(400f, 80f));
        template.SetActive(false);
        _dropdown.Template = template;
        _dropdown.AddOptions(["Blue", "Red", "Green"]);
        // Listening starts after the options are in, so _values holds only what the tests cause.
        _dropdown.ValueChanged.AddListener(_values.Add);
    }

    [Fact]
    public void A_click_shows_one_labelled_item_per_option()
    {
        _world.App.Click(_dropdown.SceneObject);

        Assert.True(_dropdown.IsExpanded);
        var list = _world.App.Find(Dropdown.ListName);
        Assert.Equal(["Blue", "Red", "Green"], list.Children.Select(Engine.Testing.HeadlessApp.TextOf));
        Assert.False(_dropdown.Template!.ActiveSelf);
    }

    [Fact]
    public void Picking_an_option_sets_the_value_once_and_closes_the_list()
    {
        _world.App.Click(_dropdown.SceneObject);

        _world.App.Click("Red");

        Assert.Equal([1], _values);
        Assert.Equal("Red", _dropdown.CaptionText!.Content);
        Assert.False(_dropdown.IsExpanded);
        Assert.Null(_world.App.Host.Scenes.Find(Dropdown.ListName));
        Assert.Null(_world.App.Host.Scenes.Find(Dropdown.BlockerName));
    }

    [Fact]
    public void A_tap_outside_the_list_closes_it_without_a_change()
    {
        var behind = 0;
        TestWorld.Button(_world.Canvas, "behind", new Vector2(200f, 200f), new Vector2(0f, -600f)).Clicked.AddListener(() => behind++);
        _world.App.Click(_dropdown.SceneObject);

        // The button behind has its centre here, at 960 - 600 = 360, so its count of zero shows
        // that closing the list used up the tap.
        _world.App.ClickAt(new Vector2(540f, 360f));

        Assert.False(_dropdown.IsExpanded);
        Assert.Empty(_values);
        Assert.Equal(0, behind);
    }

    [Fact]
    public void Picking_the_current_option_or_setting_the_same_value_raises_nothing()
    {
        _world.App.Click(_dropdown.SceneObject);
        // The value starts at 0, so the first item is the option already chosen.
        _world.App.Click(_world.App.Find(Dropdown.ListName).Children[0]);
        _dropdown.Value = 0;

        Assert.Empty(_values);
        _dropdown.Value = 2;
        Assert.Equal([2], _values);
    }
}
