/*
 * Checks the info, error and confirmation pop-ups and the clickable background that CBU builds on
 * the canvas. Tests build a pop-up, tap it by object or by point through Tap and TapAt, and then
 * see whether it was destroyed or can still be found on the canvas. Info and error pop-ups sit
 * under a dimming root that closes them on a tap outside the panel. The confirmation has no such
 * root and reacts only to its buttons.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Foundation.UI;

public class CBUPopUpsTests
{
    private readonly UiWorld _world = new();

    /// <summary>
    /// Halfway across the canvas and 100 up, which is below the panels, whose lower offsets here
    /// are 500 and 530.
    /// </summary>
    private static readonly Vector2 OutsideThePanel = new(540f, 100f);

    /// <summary>
    /// Gives null when the canvas has no such child, which is how the tests recognise a closed
    /// pop-up.
    /// </summary>
    private SceneObject? Find(string name) => _world.Canvas.FindChild(name);

    /// <summary>
    /// The frame before the tap lays out a pop-up that was only just built; without it the tap
    /// would be aimed at a position not yet computed.
    /// </summary>
    private void Tap(SceneObject obj)
    {
        _world.App.Step();
        _world.App.Click(obj);
    }

    private void TapAt(Vector2 point)
    {
        _world.App.Step();
        _world.App.ClickAt(point);
    }

    [Fact]
    public void The_info_pop_up_dims_the_whole_canvas_under_an_extra_small_panel_with_the_title_and_ok()
    {
        var panel = CBU.CreateInfoPanel("Saved");
        _world.App.Host.RunLayout();

        var root = Find("ErrorPanelRoot")!;
        // The returned object is the panel, not the dimming root, so closing has to remove its
        // parent too.
        Assert.Same(root, panel.Parent);
        Assert.Equal(new Vector2(1080f, 1920f), root.Placement.Size);
        Assert.Equal(new Color(0f, 0f, 0f, 137f / 255f), root.GetComponent<Image>()!.Color);
        Assert.Equal(("InfoPanel", new Vector2(50f, 530f), new Vector2(-50f, -600f)), (panel.Name, panel.Placement.OffsetMin, panel.Placement.OffsetMax));
        Assert.Equal("Saved", panel.FindChild("Title")!.GetComponent<Label>()!.Content);
        // Neither the button nor the object inside it has a name of its own, hence the repeated
        // "no-name" in the path.
        Assert.Equal("OK", Tovrin.Engine.Testing.HeadlessApp.TextOf(panel.FindChild("no-name/no-name")!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_panel_keeps_the_info_or_error_pop_up_open_and_a_tap_outside_closes_it(bool info)
    {
        var panel = info ? CBU.CreateInfoPanel("Saved") : CBU.CreateErrorPanel("Failed");

        // The info panel holds its title directly, while the error panel wraps it in a row with
        // the icon, so the second path is the fallback.
        Tap(panel.FindChild("Title") ?? panel.FindChild("title and icon/Title")!);
        Assert.NotNull(Find("ErrorPanelRoot"));

        TapAt(OutsideThePanel);
        Assert.Null(Find("ErrorPanelRoot"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ok_closes_the_info_and_the_error_pop_up(bool info)
    {
        var panel = info ? CBU.CreateInfoPanel("Saved") : CBU.CreateErrorPanel("Failed");

        Tap(_world.App.FindByText("OK"));

        Assert.True(panel.IsDestroyed);
        Assert.Null(Find("ErrorPanelRoot"));
    }

    [Fact]
    public void The_error_pop_up_puts_a_half_size_warning_sign_beside_its_title()
    {
        var panel = CBU.CreateErrorPanel("Failed");

        var row = panel.FindChild("title and icon")!;
        // First in the row, so the sign comes before the title.
        var icon = row.Children[0];
        var title = row.FindChild("Title")!.GetComponent<Label>()!;
        Assert.Equal((SpriteCatalog.ErrorTriangleRed, new Vector3(0.5f, 0.5f, 1f)), (icon.GetComponent<Image>()!.Sprite?.Name, icon.Placement.LocalScale));
        Assert.Equal(("Failed", Alignment.MiddleLeft, true), (title.Content, title.Alignment, title.BestFit));
    }

    [Fact]
    public void The_confirmation_cancels_by_closing_and_confirms_by_handing_over_the_panel()
    {
        var confirmed = new List<SceneObject>();

        var first = CBU.CreateConfirmationPanel(English.Instance, "Delete?", confirmed.Add, false);
        // Closes the first panel before the second is built, so the later search for "Confirm" can
        // only meet the second one's button.
        Tap(_world.App.FindByText("Cancel"));
        var second = CBU.CreateConfirmationPanel(English.Instance, "Delete?", confirmed.Add, true);
        Tap(_world.App.FindByText("Confirm"));

        Assert.True(first.IsDestroyed);
        // Holding just the second panel proves two things: cancelling did not call the callback,
        // and confirming passed the panel itself.
        Assert.Equal([second], confirmed);
        // Confirming leaves the panel open; closing it is up to the callback that receives it.
        Assert.False(second.IsDestroyed);
        Assert.Equal((new Vector2(50f, 530f), new Vector2(-50f, -600f)), (second.Placement.OffsetMin, second.Placement.OffsetMax));
    }

    [Fact]
    public void The_confirmation_has_no_background_so_a_tap_beside_it_changes_nothing()
    {
        var panel = CBU.CreateConfirmationPanel(Greek.Instance, "Διαγραφή;", _ => { }, false);

        TapAt(OutsideThePanel);

        Assert.False(panel.IsDestroyed);
        // The last argument picks the size: false gives these offsets of 500, true the smaller
        // panel with 530 and 600.
        Assert.Equal((new Vector2(50f, 500f), new Vector2(-50f, -500f)), (panel.Placement.OffsetMin, panel.Placement.OffsetMax));
        // The button texts come from the language passed in, here Greek, not from a fixed wording.
        Assert.NotNull(_world.App.FindByText("Ακύρωση"));
        Assert.NotNull(_world.App.FindByText("Επιβεβαίωση"));
    }

    [Fact]
    public void A_clickable_blurry_background_covers_its_parent_faintly_and_closes_on_a_tap()
    {
        // The background goes onto the object itself, so a tap destroys that object with
        // everything in it.
        var root = CBU.CreateObject(_world.Canvas, "PasswordChange").WithClickableBlurryBackground();

        Assert.Equal(Color.White.WithAlpha(0.2f), root.GetComponent<Image>()!.Color);
        TapAt(OutsideThePanel);

        Assert.True(root.IsDestroyed);
    }
}
