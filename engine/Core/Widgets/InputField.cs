/*
 * Keeps the text, a caret and a selection anchor, and shows a scrolled part of the text in a
 * label. OnKeyboard feeds typed text to InsertFiltered and then each key to HandleKey, raises
 * ValueChanged at most once, and refreshes the label. Setting Text and pasting use InsertFiltered
 * too, so one path applies the filter, limit and validator. Refresh chooses _scrollStart, which
 * VisibleCaret, VisibleSelection and CaretIndexAt use to convert between indexes in the text and
 * in the label.
 */
using System.Numerics;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Input;

namespace Tovrin.Engine.Widgets;

/// One line of editable text. A press focuses it with the caret at the press; typed characters arrive through
/// the text channel, so any keyboard layout works. Every character, typed, pasted or set from code, passes the
/// content type's filter, the character limit and the validator. ValueChanged hears every change of Text.
public sealed class InputField : Selectable, IKeyboardTarget, IClickHandler
{
    public const char PasswordMask = '*';

    private string _text = "";
    /// <summary>
    /// An index between characters, from 0 to the text's length.
    /// </summary>
    private int _caret;
    /// <summary>
    /// The other end of the selection, equal to _caret when nothing is selected. Caret 2 and anchor
    /// 5 select three characters from index 2.
    /// </summary>
    private int _anchor;
    /// <summary>
    /// The index of the first character the label shows; 0 while the whole text fits.
    /// </summary>
    private int _scrollStart;

    public Signal<string> ValueChanged { get; private set; } = new();

    /// When the edit ends: focus lost, Enter or Escape.
    public Signal<string> EditEnded { get; private set; } = new();

    /// Enter pressed, before the edit ends.
    public Signal<string> Submitted { get; private set; } = new();

    /// The label that shows the text; it is drawn on one line.
    public Label? TextComponent { get; set; }

    /// Shown only while Text is empty.
    public Graphic? Placeholder { get; set; }

    public ContentType ContentType { get; set; }

    /// The most characters Text may hold; 0 for no limit.
    public int CharacterLimit { get; set; }

    public CharacterValidator? Validator { get; set; }

    public bool IsFocused => Host.Selection.Focused == this;
    public int CaretPosition => _caret;
    public int SelectionStart => Math.Min(_caret, _anchor);
    public int SelectionLength => Math.Abs(_caret - _anchor);

    public string Text
    {
        get => _text;
        set
        {
            if (SetTextWithoutNotify(value))
                ValueChanged.Invoke(_text);
        }
    }

    /// What the label shows: the text, or the mask of a password.
    public string DisplayText => ContentType == ContentType.Password ? new string(PasswordMask, _text.Length) : _text;

    /// Sets the text through the filters without telling the listeners; true when it changed.
    public bool SetTextWithoutNotify(string value)
    {
        var old = _text;
        // Emptied first, so the new characters are filtered and counted only against each other.
        _text = "";
        _caret = _anchor = 0;
        InsertFiltered(value ?? "");
        _caret = _anchor = Math.Min(_caret, _text.Length);
        Refresh();
        // Compares the filtered result: setting "a-b" on an alphanumeric field that holds "ab"
        // returns false.
        return old != _text;
    }

    public override void OnPointerPressed(PointerEvent pointer)
    {
        base.OnPointerPressed(pointer);
        if (!IsInteractable)
            return;
        Host.Selection.Focus(this);
        _caret = _anchor = CaretIndexAt(pointer.Position);
    }

    /// The press already focused the field; taking the click keeps it from the field's ancestors.
    public void OnClick(PointerEvent pointer)
    {
    }

    /// <summary>
    /// Returns true only when an Escape press was handled here.
    /// </summary>
    public bool OnKeyboard(InputFrame input, IClipboard clipboard)
    {
        if (!IsInteractable)
            return false;
        var before = _text;
        var control = input.HasModifier(KeyModifiers.Control);
        // With Control held the keys are shortcuts, so their text is not inserted.
        if (!control)
            InsertFiltered(input.Text);
        var usedEscape = false;
        foreach (var key in input.KeysPressed)
        {
            // Enter and Escape end the focus, and keys after them in the same frame are dropped.
            if (!IsFocused)
                break;
            usedEscape |= key == Key.Escape;
            HandleKey(key, control, input.HasModifier(KeyModifiers.Shift), clipboard);
        }
        // One event covers all edits of the frame, and none is raised if they cancel out.
        // Submitted comes earlier, from within HandleKey.
        if (before != _text)
            ValueChanged.Invoke(_text);
        Refresh();
        return usedEscape;
    }

    public void OnFocusLost()
    {
        _anchor = _caret;
        EditEnded.Invoke(_text);
    }

    protected override void OnSetUp()
    {
        if (TextComponent is { } label)
        {
            // The caret and the press position are worked out on the first line only, so the text
            // must not wrap.
            label.Wrap = false;
            label.SceneObject.GetOrAddComponent<CaretGraphic>().Field = this;
        }
        Refresh();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Refresh();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
            Host.Selection.EndFocus();
    }

    /// The caret's index in what the label shows now, or null when the label shows no caret.
    internal int? VisibleCaret => IsFocused ? _caret - _scrollStart : null;

    internal (int Start, int Length) VisibleSelection
    {
        get
        {
            // With ten characters, a scroll start of 4 and characters 2 to 6 selected, this gives
            // start 0 and length 2. The upper bound is the end of the text, not of the shown part;
            // CaretGraphic clamps to the line.
            var start = Math.Clamp(SelectionStart - _scrollStart, 0, DisplayText.Length - _scrollStart);
            var end = Math.Clamp(SelectionStart + SelectionLength - _scrollStart, 0, DisplayText.Length - _scrollStart);
            return (start, end - start);
        }
    }

    private void HandleKey(Key key, bool control, bool shift, IClipboard clipboard)
    {
        switch (key)
        {
            case Key.Backspace when SelectionLength > 0 || _caret > 0:
                // Without a selection the length is 0 and Max makes it one character: at caret 3
                // this removes index 2. The guard rules out a start of -1.
                DeleteRange(SelectionLength > 0 ? SelectionStart : _caret - 1, Math.Max(1, SelectionLength));
                break;
            case Key.Delete when SelectionLength > 0 || _caret < _text.Length:
                DeleteRange(SelectionLength > 0 ? SelectionStart : _caret, Math.Max(1, SelectionLength));
                break;
            case Key.Left:
                MoveCaret(_caret - 1, shift);
                break;
            case Key.Right:
                MoveCaret(_caret + 1, shift);
                break;
            case Key.Home:
                MoveCaret(0, shift);
                break;
            case Key.End:
                MoveCaret(_text.Length, shift);
                break;
            case Key.A when control:
                _anchor = 0;
                _caret = _text.Length;
                break;
            case Key.C when control:
                Copy(clipboard);
                break;
            case Key.X when control:
                Copy(clipboard);
                // The same condition as in Copy, so text that was not put on the clipboard is not
                // deleted.
                if (SelectionLength > 0 && ContentType != ContentType.Password)
                    DeleteRange(SelectionStart, SelectionLength);
                break;
            case Key.V when control:
                // Pasted line breaks are control characters, so the filter drops them.
                InsertFiltered(clipboard.GetText());
                break;
            case Key.Enter:
                // Raised while the field still has focus, so listeners hear it before the edit
                // ends.
                Submitted.Invoke(_text);
                Host.Selection.EndFocus();
                break;
            case Key.Escape:
                Host.Selection.EndFocus();
                break;
        }
    }

    private void Copy(IClipboard clipboard)
    {
        // A password never leaves the field.
        if (SelectionLength > 0 && ContentType != ContentType.Password)
            clipboard.SetText(_text.Substring(SelectionStart, SelectionLength));
    }

    /// <summary>
    /// Leaving the anchor in place is what extends the selection; otherwise it follows the caret
    /// and the selection collapses.
    /// </summary>
    private void MoveCaret(int index, bool extendSelection)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        if (!extendSelection)
            _anchor = _caret;
    }

    private void DeleteRange(int start, int length)
    {
        _text = _text.Remove(start, length);
        _caret = _anchor = start;
    }

    private void InsertFiltered(string typed)
    {
        // Must come before the deletion below: OnKeyboard also calls this when nothing was typed,
        // and the selection would vanish.
        if (typed.Length == 0)
            return;
        // Replacing frees room first, so a full field can still take characters over a selection.
        if (SelectionLength > 0)
            DeleteRange(SelectionStart, SelectionLength);
        foreach (var c in typed)
        {
            if (CharacterLimit > 0 && _text.Length >= CharacterLimit)
                break;
            // The filter sees the text as built so far, so "mary ann" in a Name field becomes
            // "Mary Ann". The validator gets the filtered character, and its answer is not
            // filtered again.
            var accepted = CharacterFilter.Accept(ContentType, _text, _caret, c);
            if (accepted is { } filtered && Validator is { } validator)
                accepted = validator(_text, _caret, filtered);
            // A refused character is skipped and the rest are still tried.
            if (accepted is not { } ch)
                continue;
            _text = _text.Insert(_caret, ch.ToString());
            _caret++;
        }
        _anchor = _caret;
    }

    /// Shows the text in the label, scrolled so the caret stays in view, and the placeholder only when empty.
    private void Refresh()
    {
        if (Placeholder is { } placeholder)
            placeholder.Enabled = _text.Length == 0;
        if (TextComponent is not { } label || label.Owner is null)
            return;
        var display = DisplayText;
        // The view never starts after the caret, so moving the caret left of it pulls it back.
        _scrollStart = Math.Clamp(_scrollStart, 0, Math.Min(_caret, display.Length));
        var measurer = Host.Services.TextMeasurer;
        var width = label.Placement.Size.X;
        // A best-fit label can shrink, so scrolling starts only when the text is too wide even at
        // its smallest size.
        var size = label.BestFit ? label.MinSize : label.FontSize;
        if (measurer.MeasureWidth(display, size, label.FontStyle) > width)
        {
            // Scrolls right until the text up to the caret fits, then fills the remaining width.
            // With characters 10 wide, a width of 50 and the caret after the eighth, the start
            // moves to 3 and characters 3 to 7 show.
            while (_scrollStart < _caret && measurer.MeasureWidth(display[_scrollStart.._caret], size, label.FontStyle) > width)
                _scrollStart++;
            var end = _scrollStart;
            while (end < display.Length && measurer.MeasureWidth(display[_scrollStart..(end + 1)], size, label.FontStyle) <= width)
                end++;
            display = display[_scrollStart..Math.Max(end, _caret)];
        }
        else
            _scrollStart = 0;
        label.Content = display;
    }

    private int CaretIndexAt(Vector2 canvasPoint)
    {
        if (TextComponent is not { } label)
            return _text.Length;
        var layout = label.CurrentLayout();
        if (layout.Lines.Count == 0)
            return _text.Length;
        // The press is in canvas space, while the line is measured in the label's own.
        Matrix3x2.Invert(label.Placement.LocalToCanvas, out var toLocal);
        var local = Vector2.Transform(canvasPoint, toLocal);
        var rect = label.Placement.Rect;
        var line = layout.Lines[0];
        var x = local.X - label.LineLeft(rect, line);
        var measurer = Host.Services.TextMeasurer;
        var shown = line.Text;
        for (var i = 0; i < shown.Length; i++)
        {
            // A press left of a character's middle puts the caret before it. With characters 10
            // wide, x = 14 passes the first middle at 5 but not the second at 15, giving
            // _scrollStart + 1.
            var mid = (measurer.MeasureWidth(shown[..i], layout.FontSize, label.FontStyle) + measurer.MeasureWidth(shown[..(i + 1)], layout.FontSize, label.FontStyle)) / 2f;
            if (x < mid)
                return Math.Min(_text.Length, _scrollStart + i);
        }
        // A press beyond the last middle puts the caret after the last shown character.
        return Math.Min(_text.Length, _scrollStart + shown.Length);
    }
}
