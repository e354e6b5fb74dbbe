/*
 * Keeps the chosen wish in State.SelectedMustNumber and colours the wish buttons to match. The
 * number is set before any colouring, so a colouring error is logged and the choice still stands.
 * PreviousButtonFromMahjongList remembers the last chosen button, so that it can turn white when
 * another is tapped. PlayButtonAction reads the number when Play is pressed.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>
/// One wish button: tapping it chooses its value, tapping the chosen one again takes the wish back. The wish is only
/// a choice on screen until a play holding the Mahjong carries it.
/// </summary>
public sealed class SetMustNumberButtonAction(GameManager m, int mustNumber) : IButtonAction
{
    private static readonly CallingMethod ActMethod = CallingMethod.From(typeof(SetMustNumberButtonAction).GetMethod(nameof(Act))!);
    private static readonly Color Chosen = new(1f, 235f / 255f, 4f / 255f, 1f);

    private readonly GameManager _m = m;
    private readonly int _mustNumber = mustNumber;

    public void Act()
    {
        var state = _m.State;
        // With 8 chosen, tapping 8 again stores 0, no wish; tapping 5 instead skips this branch
        // and replaces 8 with 5.
        if (_mustNumber == state.SelectedMustNumber)
        {
            state.SelectedMustNumber = 0;
            try
            {
                Colour(Tapped(), Color.White, selected: true);
                _m.PreviousButtonFromMahjongList = null;
            }
            catch (Exception error)
            {
                LogManager.Log(ActMethod, "Set color to button white error " + error.Message);
            }

            // Comes after the colouring, because Tapped finds the button through this selection.
            _m.Host.Selection.Clear();
            return;
        }

        // The number must fit in a byte.
        state.SelectedMustNumber = (byte)_mustNumber;
        try
        {
            var tapped = Tapped();
            Colour(tapped, Chosen, selected: true);
            // The comparison keeps the button just coloured from being turned white again when it
            // is also the remembered one.
            if (_m.PreviousButtonFromMahjongList is { } previous && previous != tapped)
                Colour(previous, Color.White, selected: false);
            _m.PreviousButtonFromMahjongList = tapped;
        }
        catch (Exception error)
        {
            LogManager.Log(ActMethod, "Set color to button yellow error " + error.Message);
        }
    }

    /// <summary>
    /// The action holds only its number, so the button comes from the host's current selection; the
    /// exception for none is caught in Act.
    /// </summary>
    private Button Tapped() =>
        _m.Host.Selection.Selected?.GetComponent<Button>() ?? throw new InvalidOperationException("No button is selected");

    /// <summary>
    /// Colors is replaced by a changed copy. With selected false the Selected colour is left as it
    /// was, and only the normal and highlighted ones change.
    /// </summary>
    private static void Colour(Button button, Color colour, bool selected) =>
        button.Colors = selected
            ? button.Colors with { Normal = colour, Highlighted = colour, Selected = colour }
            : button.Colors with { Normal = colour, Highlighted = colour };
}
