/*
 * Registers an e-mail account from the sign-in panel's fields, or links the credentials to the
 * current anonymous user. Act does all of it: it validates, shows the spinner, starts one of the
 * two backend calls and handles the outcome in a single continuation. That continuation runs on
 * the default scheduler, so screen changes go through the manager's queue.
 */
using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.Authentication.Validation;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Utils;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions.SignIn;

/// <summary>E-mail sign-up: an anonymous account gets the e-mail credentials linked, any other user registers anew.</summary>
public sealed class MailSignUpButtonAction(MainMenuManager manager) : IButtonAction
{
    /// <summary>
    /// Compared with the ErrorCode of the backend exception found inside the task's exception; a
    /// match selects the e-mail-in-use text.
    /// </summary>
    public const int EmailAlreadyInUseCode = 8;

    public MainMenuManager Manager { get; } = manager;

    public void Act()
    {
        var auth = Manager.SceneData.AuthData;
        var email = auth.MailInputField.Text;
        var password = auth.MailPasswordInputField.Text;
        if (!PasswordValidator.IsValid(password) || !EmailValidator.IsValid(email))
            return;
        Manager.ShowAuthSpinner();
        var logIn = Manager.LogInManager;
        // The pattern is false for a null CurrentUser as well, so someone with no session
        // registers anew.
        var signUp = Manager.Backend.Auth.CurrentUser is { IsAnonymous: true }
            ? logIn.LinkAccountUsingEmailPassword(email, password)
            : logIn.RegisterEmail(email, password);
        signUp.ContinueWith(task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                Manager.AddToQueue("Clear e-mail fields", manager => manager.SceneData.AuthData.ClearEmailInputFields());
                Manager.OnLogin(task.Result, LogInMethod.Email);
                return;
            }
            var language = LanguageConfig.GetConfiguredLanguage();
            // With no backend exception found, the comparison is null against 8, which is false,
            // so the general error text is used.
            var text = InnerExceptionFinder.FindBackendInnerException(task.Exception)?.ErrorCode == EmailAlreadyInUseCode
                ? language.EmailIsAlreadyInUse
                : language.AnErrorOccurredPleaseTryAgainLater;
            Manager.AddToQueue("Sign-up failed", manager =>
            {
                manager.HideSpinner();
                manager.ShowAuthRootPanel();
                manager.ShowErrorPopUp(text);
            });
        }, TaskScheduler.Default);
    }
}
