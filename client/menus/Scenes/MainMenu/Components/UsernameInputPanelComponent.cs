/*
 * Finds the username controls under a canvas and prepares the field to accept only what a username
 * may hold. The factory looks up the panel and its children, hides the error label, then gives the
 * field its length limit and FilterCharacter as validator. From then on callers read the name,
 * listen for edits and write texts through the component. The error label has two writers: one
 * only stores a message, the other stores and shows it.
 */
using System.Text.RegularExpressions;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The username field of the details form, under its "UsernamePanel".</summary>
public sealed partial class UsernameInputPanelComponent
{
    public const int CHARACTER_LIMIT = 30;
    public const string PanelName = "UsernamePanel";

    /// <summary>
    /// Private, so that instances come from the nested factory, whose initializer fills the
    /// properties that start as null!.
    /// </summary>
    private UsernameInputPanelComponent()
    {
    }

    public static ComponentFactory Factory { get; } = new();

    public Label UsernameTitle { get; set; } = null!;

    public InputField UsernameInputField { get; set; } = null!;

    public Label ErrorText { get; set; } = null!;

    public Label RequiredIndication { get; set; } = null!;

    /// <summary>
    /// Takes letters, digits and "_" only, never a third "_" in a row, and types capitals as small letters; returns
    /// the character to insert or null to refuse it.
    /// </summary>
    public static char? FilterCharacter(string text, int index, char c)
    {
        if (!AllowedCharacter().IsMatch(c.ToString()))
            return null;
        // Tests the text as it would be after the insertion, because the new character can join
        // underscores on both sides: "_" at index 2 of "a__b" gives "a___b" and is refused, while
        // in "a_b" it gives "a__b" and passes. With fewer than two characters no run of three can
        // form.
        if (text.Length >= 2 && text.Insert(index, c.ToString()).Contains("___", StringComparison.Ordinal))
            return null;
        // Invariant casing turns "I" into "i" even on a device set to Turkish.
        return char.ToLowerInvariant(c);
    }

    public string GetUsername() => UsernameInputField.Text;

    public void OnInputChanged(Action<string> listener) => UsernameInputField.ValueChanged.AddListener(listener);

    public void ClearErrorText() => ErrorText.SceneObject.SetActive(false);

    public void SetErrorText(string text)
    {
        ErrorText.Content = text;
        ErrorText.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Stores the message without showing the label; a later SetErrorText replaces it.
    /// </summary>
    public void SetUsernameExistsText(string text) => ErrorText.Content = text;

    public void SetUsernamePlaceholderText(string text)
    {
        // A placeholder that is null or not a Label is skipped silently.
        if (UsernameInputField.Placeholder is Label placeholder)
            placeholder.Content = text;
    }

    public void SetRequiredText(string text) => RequiredIndication.Content = text;

    [GeneratedRegex("^[a-zA-Z0-9_]$")]
    private static partial Regex AllowedCharacter();

    public sealed class ComponentFactory : IGameUiComponentFactory<UsernameInputPanelComponent>
    {
        public UsernameInputPanelComponent InitializeFromParent(SceneObject canvas)
        {
            var panel = SceneObjectUtils.GetFrom(canvas, PanelName);
            var component = new UsernameInputPanelComponent
            {
                UsernameTitle = SceneObjectUtils.GetFrom(panel, "Label").GetComponent<Label>()!,
                UsernameInputField = SceneObjectUtils.GetFrom(panel, "InputField").GetComponent<InputField>()!,
                ErrorText = SceneObjectUtils.GetFrom(panel, "ErrorText").GetComponent<Label>()!,
                RequiredIndication = SceneObjectUtils.GetFrom(panel, "RequiredText").GetComponent<Label>()!,
            };
            component.ClearErrorText();
            component.UsernameInputField.CharacterLimit = CHARACTER_LIMIT;
            component.UsernameInputField.Validator = FilterCharacter;
            return component;
        }
    }
}
