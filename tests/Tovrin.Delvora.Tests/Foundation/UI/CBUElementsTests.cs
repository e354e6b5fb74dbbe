/*
 * Checks the CBU builder methods by making small interface trees on a test canvas and reading back
 * their components and placement. UiWorld supplies a canvas of 1080 by 1920 units, with y growing
 * upwards, and the expected positions follow from that size. Tests of computed bounds run a layout
 * pass first, and tests of taps step the app before clicking. Others look at offsets or component
 * values straight after the builder returns.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Foundation.UI;

public class CBUElementsTests
{
    private readonly UiWorld _world = new();

    [Fact]
    public void A_button_is_a_white_sliced_no_name_child_with_one_centred_text_in_the_default_colour()
    {
        var button = CBU.CreateButton(_world.Canvas, "Save", true);

        Assert.Equal("no-name", button.Name);
        Assert.Same(_world.Canvas, button.Parent);
        // Assert.Single also guards against a second image or child being added to the button.
        var image = Assert.Single(button.GetComponents<Image>());
        Assert.Equal((SpriteCatalog.DefaultUiSprite, ImageType.Sliced, Color.White), (image.Sprite?.Name, image.Type, image.Color));
        Assert.True(button.GetComponent<Button>()!.Interactable);
        var label = Assert.Single(button.Children).GetComponent<Label>()!;
        Assert.Equal(("Save", Alignment.MiddleCenter, true), (label.Content, label.Alignment, label.BestFit));
        Assert.Equal(new Color(0.196f, 0.196f, 0.196f, 1f), label.Color);
        Assert.Equal(Vector3.One, button.Placement.LocalScale);
    }

    [Fact]
    public void A_button_with_an_action_calls_it_on_a_tap_and_an_inactive_one_does_not()
    {
        var taps = new List<string>();
        // The row sets the buttons side by side, so a tap on one does not land on the other. Both
        // objects are named "no-name", so Click has to find them by their text.
        var row = CBU.CreateObject(_world.Canvas, "row").HorizontallyLayedout(true, true, true, true, 0f);
        CBU.CreateButton(row, "on", () => taps.Add("on"), true);
        CBU.CreateButton(row, "off", () => taps.Add("off"), false);
        _world.App.Step();

        _world.App.Click("on");
        _world.App.Click("off");

        Assert.Equal(["on"], taps);
    }

    [Fact]
    public void A_coloured_button_takes_its_colours_and_listens_only_when_given_an_action()
    {
        var button = CBU.CreateColoredButton(_world.Canvas, "Go", CBU.SubmitButtonColor, CBU.SubmitButtonTextColor);

        Assert.Equal(new Color(0.164f, 0.69f, 0.5f, 1f), button.GetComponent<Image>()!.Color);
        Assert.Equal(Color.White, button.GetComponentInChildren<Label>()!.Color);
        // Without an action no listener may be attached, so the caller can add its own later.
        Assert.Equal(0, button.GetComponent<Button>()!.Clicked.ListenerCount);
    }

    [Fact]
    public void Stretched_fills_the_parent_less_its_insets()
    {
        var panel = CBU.CreateObject(_world.Canvas, "panel").CommonStretched();
        _world.App.Host.RunLayout();

        var bounds = panel.Placement.CanvasBounds;
        // The insets are 50 left and right, 300 at the top and 200 at the bottom: 1080 - 100 = 980
        // wide and 1920 - 500 = 1420 high.
        Assert.Equal(new Vector2(980f, 1420f), panel.Placement.Size);
        Assert.Equal((50f, 1920f - 300f, 200f), (bounds.XMin, bounds.YMax, bounds.YMin));
        Assert.Equal((Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f)), (panel.Placement.AnchorMin, panel.Placement.AnchorMax, panel.Placement.Pivot));
    }

    [Fact]
    public void With_offset_changes_only_the_insets_it_is_given()
    {
        // The arguments run top, bottom, left, right. OffsetMin holds left and bottom as they are,
        // while OffsetMax holds right and top negated, so a new top of 99 shows as -99 and the
        // other three stay.
        var panel = CBU.CreateObject(_world.Canvas, "panel").Stretched(10f, 20f, 30f, 40f);

        panel.WithOffset(top: 99f);

        Assert.Equal((new Vector2(30f, 20f), new Vector2(-40f, -99f)), (panel.Placement.OffsetMin, panel.Placement.OffsetMax));
    }

    /// <summary>
    /// The top inset is the bottom one plus the offset of 100. With 8 of 8 children the height is
    /// 1920 - 150 - 50 = 1720. With 4 of 8, both insets grow by (1920 - 100) / 4 = 455, which
    /// leaves 1920 - 605 - 505 = 810.
    /// </summary>
    [Theory]
    [InlineData(4, 605f, 505f, 810f)]
    [InlineData(8, 150f, 50f, 1720f)]
    public void A_panel_stretched_by_child_count_grows_with_its_children_below_the_top_offset(int children, float top, float bottom, float height)
    {
        var panel = CBU.CreateObject(_world.Canvas, "panel");
        for (var i = 0; i < children; i++)
            CBU.CreateObject(panel, "row");

        // The children are counted when this is called, so the rows must be added before it.
        panel.StretchAccordingToChildCount(8, 100f);

        Assert.Equal((new Vector2(0f, bottom), new Vector2(0f, -top)), (panel.Placement.OffsetMin, panel.Placement.OffsetMax));
        Assert.Equal(height, panel.Placement.Size.Y, 3);
    }

    [Fact]
    public void A_band_along_the_top_takes_its_height_from_its_content()
    {
        var band = CBU.CreateObject(_world.Canvas, "content").StretchedHorizontallyTop(10f, 20f)
            .VerticallyLayedout(true, true, false, true, 0f).ContentSizeFitter(FitMode.Unconstrained, FitMode.PreferredSize);
        CBU.CreateObject(band, "row").PreferredHeight(100f);
        CBU.CreateObject(band, "row").PreferredHeight(50f);

        // The fitter sets the height during layout, so the bounds are read after this pass. The
        // rows add up to 100 + 50 = 150, which puts the lower edge at 1920 - 150 = 1770, and the
        // right edge is 1080 - 20 = 1060.
        _world.App.Host.RunLayout();

        var bounds = band.Placement.CanvasBounds;
        Assert.Equal((10f, 1060f, 1920f, 1770f), (bounds.XMin, bounds.XMax, bounds.YMax, bounds.YMin));
    }

    [Fact]
    public void An_image_by_sprite_name_always_keeps_the_aspect_and_a_missing_name_gives_no_sprite()
    {
        // The first call passes false and the aspect is still expected to be kept. An unknown
        // sprite name must give an Image with no sprite, not an exception.
        var warning = CBU.CreateImage(_world.Canvas, SpriteCatalog.ErrorTriangleRed, false).GetComponent<Image>()!;
        var missing = CBU.CreateImage(_world.Canvas, "no-such-sprite", true).GetComponent<Image>()!;

        Assert.Equal((SpriteCatalog.ErrorTriangleRed, true), (warning.Sprite?.Name, warning.PreserveAspect));
        Assert.Null(missing.Sprite);
    }

    [Fact]
    public void A_text_stretches_over_its_parent_with_the_given_look()
    {
        var text = CBU.CreateText("Hi", _world.Canvas, CBU.BlueTextClickable, "link", Alignment.MiddleLeft, false, FontStyle.Bold, 20, 30);

        var label = text.GetComponent<Label>()!;
        Assert.Equal(("link", "Hi", CBU.BlueTextClickable, Alignment.MiddleLeft, false, FontStyle.Bold, 20, 30),
            (text.Name, label.Content, label.Color, label.Alignment, label.BestFit, label.FontStyle, label.FontSize, label.MaxSize));
        // Zero offsets mean that the text covers its parent from edge to edge.
        Assert.Equal((Vector2.Zero, Vector2.Zero), (text.Placement.OffsetMin, text.Placement.OffsetMax));
    }

    [Fact]
    public void Padding_sets_every_linear_group_of_the_object_and_leaves_one_without_groups_alone()
    {
        // One object carries two layout groups here, so padding that stopped at the first would be
        // caught.
        var both = CBU.CreateObject(_world.Canvas, "both").HorizontallyLayedout(true, true, true, true, 0f).VerticallyLayedout(true, true, true, true, 0f);
        var none = CBU.CreateObject(_world.Canvas, "none");

        both.Padding(1f, 2f, 3f, 4f);
        none.Padding(1f, 2f, 3f, 4f);

        Assert.All(both.GetComponents<LinearLayoutGroup>(), g => Assert.Equal(new Padding(1f, 2f, 3f, 4f), g.Padding));
        // Padding must not add a group to an object that has none.
        Assert.Empty(none.Components);
    }

    [Fact]
    public void A_toggle_hears_the_users_changes_and_not_its_initial_state()
    {
        var heard = new List<bool>();
        // The item starts switched on, yet heard must stay empty until the user acts; otherwise
        // opening a settings panel would look like a change. The bottom inset of 1720 leaves the
        // panel 1920 - 1720 = 200 high.
        var row = CBU.CreateSettingsToggleItem(CBU.CreateObject(_world.Canvas, "panel").Stretched(0f, 1720f, 0f, 0f), "Sound", heard.Add, true);
        var toggle = row.GetComponentInChildren<Toggle>()!;
        var checkmark = row.FindChild("toggle-obj/background/no-name")!.GetComponent<Image>()!;

        Assert.Empty(heard);
        Assert.Equal((true, true, SpriteCatalog.Checkmark), (toggle.IsOn, checkmark.Enabled, checkmark.Sprite?.Name));
        _world.App.Step();
        // One tap turns true into false, so the listener gets the new value, and the checkmark is
        // hidden by disabling its image.
        _world.App.Click(toggle.SceneObject);

        Assert.Equal([false], heard);
        Assert.False(checkmark.Enabled);
        Assert.Equal("Sound", row.FindChild("ref")!.GetComponent<Label>()!.Content);
    }

    [Fact]
    public void Chained_builders_return_the_object_they_were_given()
    {
        var obj = new SceneObject("x");

        // The order matters for the size: SizeDelta sets (1, 2), then RectTransformed(7f) replaces
        // just the height, which gives (1, 7).
        Assert.Same(obj, obj.WhiteImage(0.5f).Masked(false).SizeDelta(1f, 2f).WithPivot(0f, 0f).WithAnchor(0f, 0f, 1f, 1f).RectTransformed(7f));
        Assert.Equal(Color.White.WithAlpha(0.5f), obj.GetComponent<Image>()!.Color);
        Assert.Equal(new Vector2(1f, 7f), obj.Placement.SizeDelta);
        Assert.False(obj.GetComponent<Mask>()!.ShowMaskGraphic);
    }
}
