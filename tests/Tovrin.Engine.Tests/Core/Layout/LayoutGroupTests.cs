/*
 * Checks how layout groups size and place their children, and what sizes texts and images ask for.
 * Most tests build a small tree, step the app so the layout runs, and compare sizes or canvas
 * bounds. Some query sizes or force a rebuild without a frame. A small custom group counts its
 * calculations, which shows both that groups can be extended and when a group is asked again.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Core.Layout;

public sealed class LayoutGroupTests
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Applies control and expand to both axes alike. Tests that need padding or an alignment set
    /// it on the returned group before the first step.
    /// </summary>
    private static T Group<T>(SceneObject obj, bool control, bool expand, float spacing = 0f) where T : LinearLayoutGroup, new()
    {
        var group = obj.AddComponent<T>();
        group.ChildControlWidth = group.ChildControlHeight = control;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = expand;
        group.Spacing = spacing;
        return group;
    }

    /// <summary>
    /// Returns the existing element if there is one, so repeated calls for the same child set
    /// values on one shared element.
    /// </summary>
    private static LayoutElement Element(SceneObject obj) => obj.GetOrAddComponent<LayoutElement>();

    [Fact]
    public void Flexible_widths_share_the_space_left_after_preferred_sizes()
    {
        var bar = _world.Child("ErrorToast", new Vector2(980f, 100f));
        // The padding takes 10 from the right edge, leaving 970 for the children; the strip still
        // starts at the bar's left edge.
        Group<HorizontalLayoutGroup>(bar, control: true, expand: true).Padding = new Padding(0f, 10f, 0f, 0f);
        var strip = TestWorld.Panel(bar, "strip", Vector2.Zero);
        Element(strip).PreferredWidth = 1f;
        var icon = TestWorld.Panel(bar, "icon", Vector2.Zero);
        Element(icon).FlexibleWidth = 4f;
        var text = TestWorld.Label(bar, "Error loading", "", Vector2.Zero);
        Element(text.SceneObject).FlexibleWidth = 30f;

        _world.App.Step();

        var widths = bar.Children.Select(c => c.Placement.Size.X).ToArray();
        Assert.Equal(970f, widths.Sum(), 3);
        // Preferred widths are 1, 0 and 0, which leaves 969 to share. Forced expansion gives the
        // strip a weight of 1, while the icon and text keep 4 and 30, 35 in all. The strip gets 1
        // + 27.69 and the icon 110.74.
        Assert.Equal(1f + 969f / 35f, widths[0], 3);
        Assert.Equal(969f * 4f / 35f, widths[1], 3);
        Assert.All(bar.Children, c => Assert.Equal(100f, c.Placement.Size.Y));
        Assert.Equal(TestWorld.Bounds(bar).XMin, TestWorld.Bounds(strip).XMin, 3);
        Assert.Equal(TestWorld.Bounds(strip).XMax, TestWorld.Bounds(icon).XMin, 3);
    }

    [Fact]
    public void Children_shrink_from_preferred_towards_min_when_space_is_short()
    {
        var column = _world.Child("column", new Vector2(100f, 150f));
        Group<VerticalLayoutGroup>(column, control: true, expand: false);
        foreach (var name in new[] { "a", "b" })
        {
            var child = TestWorld.Panel(column, name, Vector2.Zero);
            Element(child).MinHeight = 50f;
            Element(child).PreferredHeight = 100f;
        }

        _world.App.Step();

        // The minimums add up to 100 and the preferred heights to 200. The 150 available lies
        // halfway, so each child gets 50 + 0.5 * 50 = 75.
        Assert.All(column.Children, c => Assert.Equal(75f, c.Placement.Size.Y, 3));
        Assert.Equal(TestWorld.Bounds(column).YMax, TestWorld.Bounds(column.Children[0]).YMax, 3);
    }

    [Theory]
    [InlineData(Alignment.UpperLeft, 0f, 0f)]
    [InlineData(Alignment.MiddleCenter, 150f, 150f)]
    [InlineData(Alignment.LowerRight, 300f, 300f)]
    public void Child_alignment_places_uncontrolled_children_in_the_leftover_space(Alignment alignment, float fromLeft, float fromTop)
    {
        var row = _world.Child("row", new Vector2(500f, 400f));
        var group = Group<HorizontalLayoutGroup>(row, control: false, expand: false, spacing: 0f);
        group.ChildAlignment = alignment;
        TestWorld.Panel(row, "a", new Vector2(100f, 100f));
        TestWorld.Panel(row, "b", new Vector2(100f, 100f));

        _world.App.Step();

        var bounds = TestWorld.Bounds(row);
        Assert.Equal(bounds.XMin + fromLeft, TestWorld.Bounds(row.Children[0]).XMin, 3);
        Assert.Equal(bounds.YMax - fromTop, TestWorld.Bounds(row.Children[0]).YMax, 3);
        // A group that does not control its children moves them but leaves their size alone.
        Assert.Equal(new Vector2(100f, 100f), row.Children[1].Placement.Size);
    }

    [Fact]
    public void Inactive_and_ignoring_children_take_no_space_and_spacing_falls_between_the_rest()
    {
        var column = _world.Child("column", new Vector2(100f, 1000f));
        Group<VerticalLayoutGroup>(column, control: true, expand: false, spacing: 10f);
        var heights = new[] { 100f, 200f, 300f, 400f };
        foreach (var height in heights)
            Element(TestWorld.Panel(column, "row", Vector2.Zero)).PreferredHeight = height;
        // The 200 row is inactive and the 300 row ignores layout, so two rows remain with a single
        // gap: 100 + 10 + 400 = 510. The fitter shrinks the column from 1000 to that.
        column.Children[1].SetActive(false);
        Element(column.Children[2]).IgnoreLayout = true;
        column.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        _world.App.Step();

        Assert.Equal(100f + 10f + 400f, column.Placement.Size.Y, 3);
        Assert.Equal(TestWorld.Bounds(column.Children[0]).YMin - 10f, TestWorld.Bounds(column.Children[3]).YMax, 3);
    }

    [Fact]
    public void A_top_anchored_list_grows_downwards_as_rows_are_added()
    {
        var content = _world.Child("content");
        // Anchors and pivot on the top edge hold the top at 1920, so added height moves the bottom
        // edge down. Two rows span 1720 to 1920.
        content.Placement.AnchorMin = new Vector2(0f, 1f);
        content.Placement.AnchorMax = Vector2.One;
        content.Placement.Pivot = new Vector2(0.5f, 1f);
        content.Placement.SizeDelta = Vector2.Zero;
        Group<VerticalLayoutGroup>(content, control: true, expand: false);
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        for (var rows = 1; rows <= 3; rows++)
        {
            Element(TestWorld.Panel(content, "row", Vector2.Zero)).PreferredHeight = 100f;
            // Runs the layout at once, so the bounds can be read after each row without stepping a
            // frame.
            LayoutPass.ForceRebuild(content);
            Assert.Equal(new Rect(0f, 1920f - rows * 100f, 1080f, rows * 100f), TestWorld.Bounds(content));
        }
    }

    [Fact]
    public void A_text_asks_for_its_unwrapped_width_and_its_wrapped_height()
    {
        var column = _world.Child("column", new Vector2(70f, 500f));
        Group<VerticalLayoutGroup>(column, control: true, expand: false);
        var text = TestWorld.Label(column, "text", "aaaa bbbb cccc", Vector2.Zero);
        text.FontSize = 20;

        _world.App.Step();

        var lineHeight = FixedTextMeasurer.LineHeightPerSize * 20f;
        // Fourteen characters of 10 ask for 140 although the column is 70 wide. Two words need 90
        // and do not fit in 70, so each word gets its own line, three lines of 23 in all. The
        // height therefore depends on the width being settled first.
        Assert.Equal(14 * 10f, LayoutQuery.GetSizes(text.SceneObject, Axis.Horizontal).Preferred, 3);
        Assert.Equal(3 * lineHeight, text.Placement.Size.Y, 3);
    }

    [Fact]
    public void An_image_asks_for_its_sprite_size_or_its_borders_when_sliced()
    {
        var image = _world.Child("image").AddComponent<Image>();
        image.Sprite = _world.App.Host.Resources.LoadSprite(SpriteCatalog.CardBack);

        // Sizes are computed on request, so no step is needed, and the second query already sees
        // the new sprite and type.
        Assert.Equal(SpriteCatalog.CardSize.X, LayoutQuery.GetSizes(image.SceneObject, Axis.Horizontal).Preferred);
        image.Sprite = _world.App.Host.Resources.LoadSprite(SpriteCatalog.DefaultUiSprite);
        image.Type = ImageType.Sliced;
        Assert.Equal(20f, LayoutQuery.GetSizes(image.SceneObject, Axis.Vertical).Preferred);
    }

    /// Lays its children out in a fan of fixed steps, as a hand of cards does.
    private sealed class FanLayout(bool onlyOnChange = false) : LayoutGroup
    {
        public int Calculations { get; private set; }

        protected override bool LaysOutOnlyOnChange => onlyOnChange;

        protected override void CalculateLayoutInput(Axis axis)
        {
            // Called once per axis, so a full layout adds two to the count.
            Calculations++;
            // Both axes report 50 per child, so three children ask for 150.
            var step = LayoutChildren.Count * 50f;
            SetLayoutInput(axis, new LayoutSizes(step, step, 0f));
        }

        protected override void ArrangeChildren(Axis axis)
        {
            // Children are moved horizontally alone; their vertical placement stays as it was.
            if (axis != Axis.Horizontal)
                return;
            var children = LayoutChildren;
            // The position follows the order of the children, so reordering siblings changes the
            // fan.
            for (var i = 0; i < children.Count; i++)
                LayoutQuery.SetChildAlongAxis(children[i], axis, i * 50f);
        }
    }

    [Fact]
    public void Client_code_can_add_its_own_layout_group()
    {
        var hand = _world.Child("hand", new Vector2(1000f, 300f));
        var fan = hand.AddComponent(new FanLayout());
        for (var i = 0; i < 3; i++)
            TestWorld.Panel(hand, "card", SpriteCatalog.CardSize);

        _world.App.Step();

        Assert.Equal([0f, 50f, 100f], hand.Children.Select(c => TestWorld.Bounds(c).XMin - TestWorld.Bounds(hand).XMin));
        Assert.Equal(150f, fan.GetLayoutSizes(Axis.Horizontal).Preferred);
        // Two is the least a single pass over both axes can give. This group does not limit itself
        // to changes, so it may be asked more often.
        Assert.True(fan.Calculations >= 2);
    }

    [Fact]
    public void A_group_that_lays_out_on_change_is_asked_only_when_its_children_change()
    {
        var hand = _world.Child("hand", new Vector2(1000f, 300f));
        var fan = hand.AddComponent(new FanLayout(onlyOnChange: true));
        var card = TestWorld.Panel(hand, "card", SpriteCatalog.CardSize);

        _world.App.Step(3);
        // Three frames cost one layout, two calculations, because nothing changed after the first.
        Assert.Equal(2, fan.Calculations);

        // Adding a card and moving it to the front happen before the same step, so they cost one
        // layout together.
        TestWorld.Panel(hand, "card", SpriteCatalog.CardSize).SetAsFirstSibling();
        _world.App.Step(3);
        card.SetActive(false);
        _world.App.Step();
        fan.SetLayoutDirty();
        _world.App.Step();

        // Four layouts of two calculations: the first one, the added card, the hidden card and the
        // explicit dirty call.
        Assert.Equal(8, fan.Calculations);
    }
}
