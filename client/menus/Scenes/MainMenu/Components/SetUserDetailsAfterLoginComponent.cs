/*
 * Wraps the user details form found in the scene and gives its owner one place to drive it. The
 * factory looks up the form's parts and builds the username and display name panels, to which most
 * text and error methods here pass their calls. The owner supplies the captions, the save action
 * and the decision when Save may be pressed. A general error and a field's error share the form,
 * so the methods that show one also hide messages of the other kind.
 */
using Tovrin.Common.Extensions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The user details form "UserDetailsSettingsRootPanel": a username and a display name, sent together.</summary>
public sealed class SetUserDetailsAfterLoginComponent
{
    public const string RootPath = "UserDetailsSettingsRootPanel";

    private SetUserDetailsAfterLoginComponent()
    {
    }

    public static ComponentFactory Factory { get; } = new();

    public SceneObject Root { get; set; } = null!;

    public Label Title { get; set; } = null!;

    public Label GeneralInfo { get; set; } = null!;

    public UsernameInputPanelComponent UsernameInputPanel { get; set; } = null!;

    public FriendlyNameInputPanelComponent FriendlyNameInputPanel { get; set; } = null!;

    public Button LaterButton { get; set; } = null!;

    public Button SaveButton { get; set; } = null!;

    public bool IsActive => Root.ActiveSelf;

    public void SetActive(bool active) => Root.SetActive(active);

    /// <summary>
    /// Adds a listener and does not replace an earlier one, so set the action once per form.
    /// </summary>
    public void SetSaveButtonAction(Action action) => SaveButton.Clicked.AddListener(action);

    public void SetSaveButtonInteractable(bool interactable) => SaveButton.Interactable = interactable;

    /// <summary>
    /// The username error is hidden first, so that the general message does not stand beside it.
    /// </summary>
    public void IndicateGeneralError()
    {
        ClearUsernameErrorText();
        GeneralInfo.Content = LanguageConfig.GetConfiguredLanguage().AnErrorOccurredPleaseTryAgainLater;
        GeneralInfo.SceneObject.SetActive(true);
    }

    /// <summary>Empty fields, no error and Save off: what one account typed is not shown to the next.</summary>
    public void Clear()
    {
        UsernameInputPanel.UsernameInputField.Text = "";
        FriendlyNameInputPanel.FriendlyNameInputField.Text = "";
        ClearUsernameErrorText();
        ClearFriendlyNameErrorText();
        GeneralInfo.SceneObject.SetActive(false);
        // Save is switched off after the texts are emptied, so a listener that reacts while they
        // change cannot leave it on.
        SetSaveButtonInteractable(false);
    }

    public void SetUsernameErrorText(string text)
    {
        // A field's error takes the place of the general message, which would otherwise stay from
        // an earlier attempt.
        GeneralInfo.SceneObject.SetActive(false);
        UsernameInputPanel.SetErrorText(text);
    }

    public void ClearUsernameErrorText() => UsernameInputPanel.ClearErrorText();

    public void SetFriendlyNameErrorText(string text)
    {
        GeneralInfo.SceneObject.SetActive(false);
        FriendlyNameInputPanel.SetErrorText(text);
    }

    public void ClearFriendlyNameErrorText() => FriendlyNameInputPanel.ClearErrorText();

    public void SetTitleText(string text) => Title.Content = text;

    public void SetFriendlyNameText(string text) => FriendlyNameInputPanel.SetText(text);

    public void SetFriendlyNamePlaceholder(string text) => FriendlyNameInputPanel.SetPlaceholderText(text);

    public void SetUsernamePlaceholderText(string text) => UsernameInputPanel.SetUsernamePlaceholderText(text);

    public void SetUsernameExistsText(string text) => UsernameInputPanel.SetUsernameExistsText(text);

    /// <summary>
    /// Both fields carry their own required mark, so one call keeps the two texts the same.
    /// </summary>
    public void SetRequiredText(string text)
    {
        UsernameInputPanel.SetRequiredText(text);
        FriendlyNameInputPanel.SetRequiredText(text);
    }

    public void SetLaterButtonText(string text) => LaterButton.SetCaption(text);

    public void SetSaveButtonText(string text) => SaveButton.SetCaption(text);

    public sealed class ComponentFactory : IGameUiComponentFactory<SetUserDetailsAfterLoginComponent>
    {
        /// <summary>
        /// Each lookup goes through NotNull, so the names and paths here must match the scene's
        /// tree. The two input panels are searched for under "Form", not under the canvas.
        /// </summary>
        public SetUserDetailsAfterLoginComponent InitializeFromParent(SceneObject canvas)
        {
            var root = SceneObjectUtils.GetFrom(canvas, RootPath);
            var form = root.FindChild("Form").NotNull();
            var component = new SetUserDetailsAfterLoginComponent
            {
                Root = root,
                Title = form.FindChild("Title").NotNull().GetComponent<Label>().NotNull(),
                GeneralInfo = form.FindChild("GeneralInfo").NotNull().GetComponent<Label>().NotNull(),
                UsernameInputPanel = UsernameInputPanelComponent.Factory.InitializeFromParent(form),
                FriendlyNameInputPanel = FriendlyNameInputPanelComponent.Factory.InitializeFromParent(form),
                LaterButton = form.FindChild("Buttons/Later").NotNull().GetComponent<Button>().NotNull(),
                SaveButton = form.FindChild("Buttons/Save").NotNull().GetComponent<Button>().NotNull(),
            };
            // Later only hides the form: what was typed stays in the fields until Clear is called.
            component.LaterButton.Clicked.AddListener(() => component.SetActive(false));
            // Save starts off, and nothing in this class turns it on; the owner does so through
            // SetSaveButtonInteractable.
            component.SetSaveButtonInteractable(false);
            return component;
        }
    }
}
