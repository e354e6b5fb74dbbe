/*
 * Exercises the form, input field, scroll list and dropdown builders of CBU by building them on a
 * headless canvas and driving them with simulated typing, taps and frame steps. xUnit creates a
 * new instance of the class for every test, so the world and the two recording lists start fresh
 * each time. The form tests open the form through OpenNameForm, whose callbacks fill those lists,
 * and then reach its widgets through Field and Submit. Results are read from the scene tree or
 * from what the callbacks recorded.
 */
using System.Numerics;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Input;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Foundation.UI;

public class CBUFormsTests
{
    private readonly UiWorld _world = new();
    private readonly List<string> _changes = [];
    /// <summary>
    /// Keeps the label along with the text, so a test can check which widget the submit callback
    /// was given.
    /// </summary>
    private readonly List<(string Text, Label Error)> _submits = [];

    /// <summary>
    /// Steps one frame before returning, so callers work on widgets that have been laid out. With a
    /// null validity test, submit depends only on whether the text differs from "Ann".
    /// </summary>
    private SceneObject OpenNameForm(Func<string, bool>? validity = null)
    {
        var root = CBU.CreateSingleInputFieldPopUpForm(ContentType.Name, "Friendly name...", "Ann", _changes.Add, "Save",
            (text, error) => _submits.Add((text, error)), 20, validity);
        _world.App.Step();
        return root;
    }

    /// <summary>
    /// Looked up by path on each access, so it needs an open form.
    /// </summary>
    private SceneObject Field => _world.App.Find("Canvas/SingleInputFormPopUp/Panel/input-field");

    /// <summary>
    /// The button's object is named "no-name", so it is found by position: index 2, after the input
    /// field and the error label. Reordering the panel's children breaks this lookup.
    /// </summary>
    private Button Submit => _world.App.Find("Canvas/SingleInputFormPopUp/Panel").Children[2].GetComponent<Button>()!;

    [Fact]
    public void The_form_is_a_centred_panel_of_field_hidden_error_and_disabled_submit_over_a_faint_cover()
    {
        var root = OpenNameForm();

        var panel = root.FindChild("Panel")!;
        Assert.Equal(Color.White.WithAlpha(0.2f), root.GetComponent<Image>()!.Color);
        Assert.Equal(new Vector2(560f, 280f), panel.Placement.Size);
        // Half of the 1080 by 1920 canvas in each direction.
        Assert.Equal(new Vector2(540f, 960f), panel.Placement.CanvasBounds.Center);
        Assert.Equal(["input-field", "error", "no-name"], panel.Children.Select(c => c.Name));
        var error = panel.FindChild("error")!;
        Assert.Equal((false, new Color(1f, 0f, 0f, 1f), 20, false), (error.ActiveSelf, error.GetComponent<Label>()!.Color, error.GetComponent<Label>()!.FontSize, error.GetComponent<Label>()!.BestFit));
        Assert.Equal((false, CBU.SubmitButtonColor), (Submit.Interactable, Submit.SceneObject.GetComponent<Image>()!.Color));
        Assert.Equal("Ann", Field.GetComponent<InputField>()!.Text);
        // The change callback has already run once with the initial text, before any typing.
        Assert.Equal(["Ann"], _changes);
    }

    [Fact]
    public void Submit_is_enabled_only_while_the_text_differs_from_the_initial_one()
    {
        OpenNameForm();

        _world.App.Type(Field, "a");
        Assert.True(Submit.Interactable);
        // The key goes to the field that the typing left focused and turns "Anna" back into "Ann",
        // the initial text.
        _world.App.Key(Key.Backspace);

        Assert.False(Submit.Interactable);
        Assert.Equal(["Ann", "Anna", "Ann"], _changes);
    }

    [Fact]
    public void A_refusing_validity_test_keeps_submit_disabled_for_a_changed_text()
    {
        // Refuses only the empty text. That text differs from "Ann", so the comparison alone would
        // enable submit; the validity test has to hold it back.
        OpenNameForm(text => text.Length > 0);

        _world.App.Click(Field);
        // Moves the caret behind the last letter wherever the click put it, so three backspaces
        // delete all of "Ann".
        _world.App.Key(Key.End);
        for (var i = 0; i < 3; i++)
            _world.App.Key(Key.Backspace);

        Assert.Equal("", Field.GetComponent<InputField>()!.Text);
        Assert.False(Submit.Interactable);
    }

    [Fact]
    public void Submitting_hands_over_the_text_and_the_error_widget_and_leaves_the_form_open()
    {
        var root = OpenNameForm();
        _world.App.Type(Field, "a");

        _world.App.Click(Submit.SceneObject);

        var (text, error) = Assert.Single(_submits);
        Assert.Equal(("Anna", "error"), (text, error.SceneObject.Name));
        // Submitting does not close the form; the callback still needs the error label inside it.
        Assert.False(root.IsDestroyed);
    }

    [Fact]
    public void A_tap_on_the_panel_keeps_the_form_and_a_tap_outside_cancels_it()
    {
        var root = OpenNameForm();

        _world.App.Click(Field);
        Assert.False(root.IsDestroyed);
        // The panel is 280 high around y 960 and so spans 820 to 1100; y 1700 hits only the cover.
        _world.App.ClickAt(new Vector2(540f, 1700f));

        Assert.True(root.IsDestroyed);
        Assert.Empty(_submits);
    }

    [Fact]
    public void An_input_field_filters_by_its_content_type_and_limit()
    {
        var field = CBU.CreateInputField(_world.Canvas, ContentType.Alphanumeric, "Username...", _changes.Add, "", true, true, 4);
        _world.App.Step();

        // The hyphen is refused by the content type and does not use up the limit: "abcdef"
        // remains and is cut after four characters to "abcd".
        _world.App.Type(field, "ab-cdef");

        Assert.Equal("abcd", field.GetComponent<InputField>()!.Text);
        var placeholder = field.Children[1].GetComponent<Label>()!;
        Assert.Equal(("Username...", (Color)new Color32(50, 50, 50, 128)), (placeholder.Content, placeholder.Color));
    }

    [Fact]
    public void A_scroll_list_raises_its_end_once_per_arrival_at_the_bottom()
    {
        var list = CBU.CreateScrollableView(CBU.CreateObject(_world.Canvas, "panel").Stretched(500f, 500f, 0f, 0f), "list", true, false, false);
        for (var i = 0; i < 20; i++)
            CBU.CreateObject(list.Content, "row").PreferredHeight(100f);
        var ends = 0;
        // A wrong sender adds 100 instead of 1, so it cannot pass for a correct count.
        list.OnScrollEndListeners += (sender, _) => ends += sender == list ? 1 : 100;
        var scroll = list.ScrollView.GetComponent<ScrollView>()!;
        _world.App.Step();

        // Position 0 is the bottom. The 0 counts as the first arrival, 0.03 and 0.04 stay near
        // enough to add none, 0.5 leaves, and 0.01 arrives again, which makes two. Each position
        // gets its own frame so that the list sees it.
        foreach (var position in new[] { 0f, 0.03f, 0.04f, 0.5f, 0.01f })
        {
            scroll.VerticalNormalizedPosition = position;
            _world.App.Step();
        }

        Assert.Equal(2, ends);
        // Twenty rows of 100 add up to the height of 2000.
        Assert.Equal(new Vector2(100f, 2000f), list.Content.Placement.Size);
    }

    [Fact]
    public void A_dropdown_lists_the_labelled_values_and_hands_over_the_picked_one()
    {
        var picked = new List<int>();
        var host = CBU.CreateObject(_world.Canvas, "score").SizeDelta(400f, 100f);
        var component = CBU.CreateDropdown(host, "dropdown", [1, 500, 1000], value => "Score: " + value, picked.Add);
        _world.App.Step();

        // The options can be found by their text only after this click has opened the list.
        _world.App.Click(component.Root!);
        Assert.Equal(component.Root!.Placement.Size.X, component.Template!.ScrollView.Placement.Size.X);
        Assert.NotNull(_world.App.FindByText("Score: 1000"));
        _world.App.Click("Score: 500");

        // The callback gets the value itself, not its label or its index.
        Assert.Equal([500], picked);
        Assert.Equal("Score: 500", component.DropDown!.CaptionText!.Content);
        Assert.Same(component, host.GetComponent<CBU.DropdownComponent>());
    }

    [Fact]
    public void A_dropdowns_options_hang_below_it_each_a_row_as_tall_as_the_dropdown()
    {
        var host = CBU.CreateObject(_world.Canvas, "score").SizeDelta(400f, 100f);
        var component = CBU.CreateDropdown(host, "dropdown", [1, 500, 1000], value => value.ToString(System.Globalization.CultureInfo.InvariantCulture), _ => { });
        _world.App.Step();

        _world.App.Click(component.Root!);

        var dropdown = component.Root!.Placement.CanvasBounds;
        var list = _world.App.Find(Dropdown.ListName).Placement.CanvasBounds;
        // FindByText gives the label, and its parent is the row whose height counts.
        var options = new[] { "500", "1000" }.Select(text => _world.App.FindByText(text).Parent!.Placement.CanvasBounds).ToList();
        Assert.Equal(dropdown.Width, list.Width, 0.5f);
        // Y grows upwards, so the first half means the list is below the dropdown and the second
        // that it is above. Either side passes, with half a unit of tolerance; an overlap fails.
        Assert.True(list.Max.Y <= dropdown.Min.Y + 0.5f || list.Min.Y >= dropdown.Max.Y - 0.5f, "the list lies over the dropdown: " + list + " / " + dropdown);
        Assert.All(options, option => Assert.True(option.Height >= dropdown.Height * 0.9f, "an option of " + option.Height + " in a dropdown of " + dropdown.Height));
    }
}
