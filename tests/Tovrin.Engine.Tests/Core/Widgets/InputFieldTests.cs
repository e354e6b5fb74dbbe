/*
 * Tests the text field through simulated typing, keys and clicks: what it accepts, what it shows,
 * where the caret goes, and when it takes or gives up focus. NewField builds a wired field at the
 * centre of the canvas and records its changes in _changes. App.Type focuses the field before
 * typing, while App.Key and Input.TypeText act on the field that already has the focus, so a test
 * must give focus first.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Input;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core.Widgets;

public sealed class InputFieldTests
{
    private readonly TestWorld _world = new();
    private readonly List<string> _changes = [];

    /// <summary>
    /// A limit of 0 sets no bound, which the tests with long text rely on. The listener goes on
    /// last, so the set-up itself leaves nothing in _changes.
    /// </summary>
    private InputField NewField(ContentType type = ContentType.Standard, int limit = 0)
    {
        var obj = TestWorld.Panel(_world.Canvas, "input-field", new Vector2(600f, 100f));
        var field = obj.AddComponent<InputField>();
        var text = TestWorld.Label(obj, "text", "", Vector2.Zero);
        text.Placement.Stretch(0f, 0f, 0f, 0f);
        var placeholder = TestWorld.Label(obj, "placeholder", "Name", Vector2.Zero);
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.ContentType = type;
        field.CharacterLimit = limit;
        field.ValueChanged.AddListener(_changes.Add);
        return field;
    }

    /// <summary>
    /// Alphanumeric drops the hyphen, space, underscore and Greek letter. Name drops leading and
    /// doubled spaces, capitalises the first letter of each word and keeps only the first
    /// apostrophe. EmailAddress drops spaces, a dot after a dot and each @ after the first, so the
    /// one between e and f vanishes.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, "Hi there, Ελλάδα!", "Hi there, Ελλάδα!")]
    [InlineData(ContentType.Alphanumeric, "ab-12 Γ_c", "ab12c")]
    [InlineData(ContentType.Name, "  o'neil  o'hara ελένη", "O'neil Ohara Ελένη")]
    [InlineData(ContentType.EmailAddress, "a..b@@c d.e@f", "a.b@cd.ef")]
    [InlineData(ContentType.Password, "s3cret é", "s3cret é")]
    public void Typed_text_passes_the_content_types_filter(ContentType type, string typed, string expected)
    {
        var field = NewField(type);

        _world.App.Type(field.SceneObject, typed);

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_password_is_shown_masked()
    {
        var field = NewField(ContentType.Password);

        _world.App.Type(field.SceneObject, "abc");

        Assert.Equal("***", field.TextComponent!.Content);
    }

    [Fact]
    public void The_limit_and_the_validator_hold_for_typing_pasting_and_code()
    {
        var field = NewField(limit: 5);
        // Null drops the character; any other result replaces it. The limit counts what is kept:
        // abxcdefg loses x, so C, D and E still fit and F does not.
        field.Validator = (_, _, c) => c == 'x' ? null : char.ToUpperInvariant(c);

        field.Text = "abxcdefg";
        Assert.Equal("ABCDE", field.Text);

        field.Text = "";
        _world.App.Clipboard.SetText("pxqrstu");
        _world.App.Type(field.SceneObject, "");
        _world.App.Key(Key.V, KeyModifiers.Control);
        Assert.Equal("PQRST", field.Text);
    }

    [Fact]
    public void Every_change_is_heard_including_one_set_from_code_and_none_for_the_same_text()
    {
        var field = NewField();

        field.Text = "Bob";
        field.Text = "Bob";
        _world.App.Type(field.SceneObject, "!");
        _world.App.Key(Key.Backspace);

        Assert.Equal(["Bob", "Bob!", "Bob"], _changes);
    }

    [Fact]
    public void Arrows_home_and_end_move_the_caret_where_typing_and_deleting_act()
    {
        var field = NewField();
        _world.App.Type(field.SceneObject, "acd");

        // From acd the caret steps back to 1, b makes abcd, End and Backspace leave abc, then Home
        // and Delete leave bc with the caret at 0.
        _world.App.Key(Key.Left);
        _world.App.Key(Key.Left);
        _world.App.Input.TypeText("b");
        _world.App.Step();
        _world.App.Key(Key.End);
        _world.App.Key(Key.Backspace);
        _world.App.Key(Key.Home);
        _world.App.Key(Key.Delete);

        Assert.Equal("bc", field.Text);
        Assert.Equal(0, field.CaretPosition);
    }

    [Fact]
    public void Select_all_cut_and_paste_go_through_the_clipboard_but_a_password_never_leaves()
    {
        var field = NewField();
        _world.App.Type(field.SceneObject, "hello");

        _world.App.Key(Key.A, KeyModifiers.Control);
        _world.App.Key(Key.X, KeyModifiers.Control);
        Assert.Equal("", field.Text);
        Assert.Equal("hello", _world.App.Clipboard.GetText());

        var password = NewField(ContentType.Password);
        // Moves this field off the first one, which sits at the same centre, so that the two do
        // not overlap when it is clicked for focus.
        password.SceneObject.Placement.AnchoredPosition = new Vector2(0f, 300f);
        _world.App.Type(password.SceneObject, "secret");
        _world.App.Key(Key.A, KeyModifiers.Control);
        _world.App.Key(Key.C, KeyModifiers.Control);
        // The clipboard still holds the text cut before, which shows that copying from the
        // password put nothing there.
        Assert.Equal("hello", _world.App.Clipboard.GetText());
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("escape")]
    [InlineData("click elsewhere")]
    public void The_edit_ends_on_enter_escape_or_a_press_elsewhere(string how)
    {
        var field = NewField();
        var ended = new List<string>();
        var submitted = new List<string>();
        field.EditEnded.AddListener(ended.Add);
        field.Submitted.AddListener(submitted.Add);
        _world.App.Type(field.SceneObject, "done");

        switch (how)
        {
            case "enter": _world.App.Key(Key.Enter); break;
            case "escape": _world.App.Key(Key.Escape); break;
            // The field spans 240 to 840 across and 910 to 1010 in height, so (50, 50) lies
            // outside it.
            default: _world.App.ClickAt(new Vector2(50f, 50f)); break;
        }

        Assert.False(field.IsFocused);
        Assert.Equal(["done"], ended);
        Assert.Equal(how == "enter" ? ["done"] : [], submitted);
    }

    [Fact]
    public void Escape_that_ends_an_edit_is_not_also_the_back_key()
    {
        var field = NewField();
        var backPresses = 0;
        _world.Canvas.AddComponent(new Tree.ActionBehaviour(b => backPresses += b.Host.BackPressed ? 1 : 0));
        _world.App.Type(field.SceneObject, "x");

        // Ending the edit uses up the first Escape; the second finds no field in focus and counts
        // as the back key. A total of 2 would mean the first had done both.
        _world.App.Key(Key.Escape);
        _world.App.Key(Key.Escape);

        Assert.Equal(1, backPresses);
    }

    [Fact]
    public void Typing_into_a_field_that_holds_text_appends_to_it()
    {
        var field = NewField();
        field.Text = "Ann";

        _world.App.Type(field.SceneObject, "a");

        Assert.Equal("Anna", field.Text);
    }

    [Fact]
    public void Text_longer_than_the_field_scrolls_to_keep_the_caret_in_view()
    {
        var field = NewField();
        field.TextComponent!.FontSize = 40;
        var text = string.Concat(Enumerable.Range(0, 40).Select(i => (char)('a' + i % 26)));

        _world.App.Type(field.SceneObject, text);
        // At size 40 a letter takes 20, so 30 of the 40 fit into the width of 600. With the caret
        // at the end the last 30 show; after Home, the first 30.
        Assert.Equal(30, field.TextComponent.Content.Length);
        Assert.EndsWith(field.TextComponent.Content, text);

        _world.App.Key(Key.Home);
        Assert.StartsWith(field.TextComponent.Content, text);
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_text_is_empty()
    {
        var field = NewField();

        Assert.True(field.Placeholder!.Enabled);
        field.Text = "a";
        Assert.False(field.Placeholder.Enabled);
    }

    [Fact]
    public void A_click_puts_the_caret_at_the_nearest_gap_and_typing_goes_there()
    {
        var field = NewField();
        field.Text = "abcd";
        // Left alignment starts the text at the left edge of the bounds. At size 20 a letter takes
        // 10, so a click 22 to the right is nearest to gap 2, between b and c.
        field.TextComponent!.Alignment = Primitives.Alignment.MiddleLeft;
        field.TextComponent.FontSize = 20;
        _world.App.Step();
        var left = TestWorld.Bounds(field.TextComponent.SceneObject).XMin;

        _world.App.ClickAt(new Vector2(left + 2.2f * 10f, 960f));
        _world.App.Input.TypeText("_");
        _world.App.Step();

        Assert.Equal("ab_cd", field.Text);
    }

    [Fact]
    public void A_tap_on_a_field_over_a_closing_background_does_not_close_it()
    {
        var closes = 0;
        var background = TestWorld.Panel(_world.Canvas, "SingleInputFormPopUp", Vector2.Zero);
        background.Placement.Stretch(0f, 0f, 0f, 0f);
        // The background is itself a button and becomes the field's parent, so closes would count
        // a click that the field let through to it.
        background.AddComponent<Button>().Clicked.AddListener(() => closes++);
        var field = NewField();
        field.SceneObject.SetParent(background, keepWorldPlacement: false);

        _world.App.Type(field.SceneObject, "x");

        Assert.Equal(0, closes);
        Assert.Equal("x", field.Text);
    }

    [Fact]
    public void A_field_that_is_not_interactable_takes_no_focus()
    {
        var field = NewField();
        field.Interactable = false;

        _world.App.Type(field.SceneObject, "x");

        Assert.False(field.IsFocused);
        Assert.Equal("", field.Text);
    }
}
