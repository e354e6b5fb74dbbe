/*
 * Wraps the display name field of a form that already exists in the scene. The factory finds the
 * panel by name, then its label, required mark, error text and input field, and returns them ready
 * for use. The owning form reads the name with GetFriendlyName, listens with OnInputChanged and
 * shows or hides the error through SetErrorText and ClearErrorText.
 */
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The display name field of the details form, under its "FriendlyNamePanel".</summary>
public sealed class FriendlyNameInputPanelComponent
{
    public const int CHARACTER_LIMIT = 50;
    public const string PanelName = "FriendlyNamePanel";

    /// <summary>
    /// Private, so that instances come from the factory, which fills the properties declared as
    /// null!.
    /// </summary>
    private FriendlyNameInputPanelComponent()
    {
    }

    public static ComponentFactory Factory { get; } = new();

    public Label Title { get; set; } = null!;

    public Label RequiredIndication { get; set; } = null!;

    public Label ErrorText { get; set; } = null!;

    public InputField FriendlyNameInputField { get; set; } = null!;

    public string GetFriendlyName() => FriendlyNameInputField.Text;

    public void OnInputChanged(Action<string> listener) => FriendlyNameInputField.ValueChanged.AddListener(listener);

    /// <summary>The label and the placeholder.</summary>
    public void SetText(string text)
    {
        Title.Content = text;
        SetPlaceholderText(text);
    }

    public void SetPlaceholderText(string text)
    {
        // A field whose placeholder is not a Label, or which has none, keeps what it has and the
        // text is dropped.
        if (FriendlyNameInputField.Placeholder is Label placeholder)
            placeholder.Content = text;
    }

    public void SetRequiredText(string text) => RequiredIndication.Content = text;

    public void ClearErrorText() => ErrorText.SceneObject.SetActive(false);

    /// <summary>
    /// Showing an error takes both steps, since ClearErrorText hides the label's object and leaves
    /// its old text in it.
    /// </summary>
    public void SetErrorText(string text)
    {
        ErrorText.Content = text;
        ErrorText.SceneObject.SetActive(true);
    }

    public sealed class ComponentFactory : IGameUiComponentFactory<FriendlyNameInputPanelComponent>
    {
        public FriendlyNameInputPanelComponent InitializeFromParent(SceneObject canvas)
        {
            var panel = SceneObjectUtils.GetFrom(canvas, PanelName);
            var component = new FriendlyNameInputPanelComponent
            {
                Title = SceneObjectUtils.GetFrom(panel, "Label").GetComponent<Label>()!,
                RequiredIndication = SceneObjectUtils.GetFrom(panel, "RequiredText").GetComponent<Label>()!,
                ErrorText = SceneObjectUtils.GetFrom(panel, "ErrorText").GetComponent<Label>()!,
                FriendlyNameInputField = SceneObjectUtils.GetFrom(panel, "InputField").GetComponent<InputField>()!,
            };
            // The form starts without an error, whatever the scene's label holds.
            component.ClearErrorText();
            // The limit is set here in code, so CHARACTER_LIMIT decides it and not the scene's own
            // value.
            component.FriendlyNameInputField.CharacterLimit = CHARACTER_LIMIT;
            return component;
        }
    }
}
