/*
 * Reacts to typing in the details form by clearing the edited field's error and recomputing
 * whether Save may be pressed. One instance serves one field, chosen by updatingUsername, but
 * OnChange tests both fields each time.
 */
using System.Text.RegularExpressions;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>A change of either field of the details form: its error goes, and Save follows the validity of both.</summary>
public sealed partial class UpdateUserDetailsOnInputChangeAction(MainMenuManager manager, bool updatingUsername)
{
    public static readonly Regex UsernameRegex = Username();

    public static readonly Regex FriendlyNameRegex = FriendlyName();

    public MainMenuManager Manager { get; } = manager;

    public bool UpdatingUsername { get; } = updatingUsername;

    public void OnChange()
    {
        var form = Manager.SceneData.UpdateUserDetailsNew;
        if (UpdatingUsername)
            form.ClearUsernameErrorText();
        else
            form.ClearFriendlyNameErrorText();
        form.SetSaveButtonInteractable(
            UsernameRegex.IsMatch(form.UsernameInputPanel.GetUsername()) && FriendlyNameRegex.IsMatch(form.FriendlyNameInputPanel.GetFriendlyName()));
    }

    /// <summary>
    /// Takes 3 to 30 lowercase letters, digits or underscores, without three underscores in a row:
    /// "a__b" passes, "a___b" fails.
    /// </summary>
    [GeneratedRegex("^(?=.{3,30}$)(?!.*[_]{3})[a-z0-9_]+$")]
    private static partial Regex Username();

    /// <summary>
    /// Takes 2 to 50 characters, with no digits or listed symbols, no hyphen or space at either
    /// end, and no two adjacent hyphens, apostrophes or spaces: "O'Neil" passes, "Anna- Maria"
    /// fails.
    /// </summary>
    [GeneratedRegex("^(?=.{2,50}$)(?![- ])(?!.*[-' ]{2})(?!.*[ -]$)[^*|\":<>[\\]{}`\\\\();@#&$=!%/0-9]+$")]
    private static partial Regex FriendlyName();
}
