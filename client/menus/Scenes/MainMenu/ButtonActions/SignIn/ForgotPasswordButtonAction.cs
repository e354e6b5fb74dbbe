/*
 * Builds the password-reset form on the menu's canvas and sends the request for the address it
 * holds. Act picks the starting address, creates the input field and then the button, and keeps
 * the latest text in a local that both callbacks share. Request starts the backend call; its
 * continuation runs on the default scheduler, so it only chooses the message there and leaves
 * closing the form and showing the pop-up to the manager's queue.
 */
using Tovrin.Delvora.Authentication.Validation;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Events;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions.SignIn;

/// <summary>The password-reset form: an e-mail address and the request; a tap outside the form closes it.</summary>
public sealed class ForgotPasswordButtonAction : IButtonAction
{
    public const string RootName = "ForgotPasswordRootPanel";
    public const string PanelName = "ForgotPasswordPanel";
    public const string EmailPlaceholder = "Email";

    private readonly string? _currentLoggedInUserEmail;

    public ForgotPasswordButtonAction(MainMenuManager mainMenuManager) => MainMenuManager = mainMenuManager;

    /// <summary>From the settings: the signed-in user's own address, which cannot be edited.</summary>
    public ForgotPasswordButtonAction(MainMenuManager mainMenuManager, string? currentLoggedInUserEmail)
        : this(mainMenuManager) => _currentLoggedInUserEmail = currentLoggedInUserEmail;

    public MainMenuManager MainMenuManager { get; }

    public void Act()
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        // Only an address that passes the validator counts as given and locks the field. Otherwise
        // the form starts with whatever the sign-in panel's mail field holds and stays editable.
        var given = EmailValidator.IsValid(_currentLoggedInUserEmail);
        var email = given ? _currentLoggedInUserEmail! : MainMenuManager.SceneData.AuthData.MailInputField.Text;

        var root = CBU.CreateObject(MainMenuManager.Canvas, RootName).WithClickableBlurryBackground();
        var panel = CBU.CreateObject(root, PanelName).CommonSmallStretched().WhiteImage().VerticallyLayedout(true, true, true, true, 0f);
        panel.AddComponent<ClickAbsorber>();

        // Declared before the field because the field's callback captures it; the null check
        // covers a change raised before the button exists.
        Button? reset = null;
        CBU.CreateInputField(panel, ContentType.EmailAddress, EmailPlaceholder, text =>
        {
            email = text;
            if (reset is not null)
                reset.Interactable = EmailValidator.IsValid(text);
        }, email, true, !given);
        var row = CBU.CreateObject(panel, CBU.NoName).HorizontallyLayedout(true, true, true, true, 0f);
        // The click reads the captured email at that moment, so it sends the last typed text and
        // not the starting one. The button's first state is computed here because the field's
        // callback runs only on a change.
        reset = CBU.CreateButton(row, language.MainMenuRequestPasswordResetButton, () => Request(root, email, language), EmailValidator.IsValid(email))
            .GetComponent<Button>();
    }

    private void Request(SceneObject root, string email, ILanguage language) =>
        MainMenuManager.LogInManager.RequestPasswordReset(email).ContinueWith(task =>
        {
            string text;
            // Cancellation needs its own branch: a cancelled task is not faulted and carries no
            // exception to log.
            if (task.IsCanceled)
            {
                LogManager.LogWarning(CallingMethod.Current(), "Password Reset cancelled");
                text = language.MainMenuRequestPasswordResetCanceled;
            }
            else if (task.IsFaulted)
            {
                LogManager.LogError(CallingMethod.Current(), "Password Reset error", task.Exception!);
                text = language.AnErrorOccurredPleaseTryAgainLater;
            }
            else
                text = language.MainMenuRequestPasswordResetSuccess;
            MainMenuManager.AddToQueue("Password reset answered", manager =>
            {
                root.Destroy();
                manager.ShowPopUp(text);
            });
        }, TaskScheduler.Default);
}
