/*
 * Signs a user in by e-mail from the fields of the sign-in panel. Act validates the input and the
 * network on the caller's side, shows the spinner and moves the rest to a background task. There
 * CheckAnonymityAndSignIn first awaits the removal of an anonymous user, then the sign-in, and
 * reports success through OnLogin. Failures come back through the manager's queue, which restores
 * the panel in place of the spinner.
 */
using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.Authentication.Validation;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions.SignIn;

/// <summary>
/// E-mail log-in: a leftover anonymous user is dropped first, then the e-mail user signs in. The dropped
/// anonymous user is not brought back when that sign-in fails.
/// </summary>
public sealed class MailLogInButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public static bool CanLogin(EmailPassword credentials) =>
        PasswordValidator.IsValid(credentials.Password) && EmailValidator.IsValid(credentials.Email);

    public static LogInMethod GetLogInMethod() => LogInMethod.Email;

    public EmailPassword GetCredentials()
    {
        var auth = Manager.SceneData.AuthData;
        return new EmailPassword(auth.MailInputField.Text, auth.MailPasswordInputField.Text);
    }

    public void Act()
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var credentials = GetCredentials();
        // Rejected input gets no message of its own: the queued step just hides the spinner and
        // shows the panel again.
        if (!CanLogin(credentials))
        {
            LogManager.Log(CallingMethod.Current(), "Cannot login");
            Manager.AddToQueue("Cannot login", manager =>
            {
                manager.HideSpinner();
                manager.ShowAuthRootPanel();
            });
            return;
        }
        if (!NetworkReachability.IsReachable)
        {
            Manager.ToastManager.ShowErrorToast(language.ItSeemsYourAreOfflinePleaseTryAgainLater);
            return;
        }
        Manager.ShowAuthSpinner();
        Task.Run(() => CheckAnonymityAndSignIn(language, credentials));
    }

    public async Task CheckAnonymityAndSignIn(ILanguage language, EmailPassword credentials)
    {
        // This has to finish before SignIn starts. DeleteUserAsync is given no id, so running it
        // after or alongside the sign-in could hit the new user instead of the anonymous one.
        await DeleteAnonymousIfRequiredNeverThrowIfFailed().ConfigureAwait(false);
        LogManager.Log(CallingMethod.Current(), "Signing in...");
        var signIn = SignIn(credentials);
        try
        {
            var user = await signIn.ConfigureAwait(false);
            LogManager.Log(CallingMethod.Current(), "Signed in successfully");
            // OnLogin sits inside the try, so an exception it throws also takes the failure path
            // below.
            Manager.OnLogin(user, GetLogInMethod());
        }
        catch (Exception error)
        {
            LogManager.Log(CallingMethod.Current(), "Signed in failed");
            LogManager.Log(CallingMethod.Current(), "Exception: " + error);
            Manager.AddToQueue("Log-in failed", manager =>
            {
                manager.HideSpinner();
                manager.ShowAuthRootPanel();
                // The network is checked again because it may have dropped since Act: an offline
                // failure should not blame the credentials.
                if (NetworkReachability.IsReachable)
                    manager.ShowErrorPopUp(language.LogInFailedPleaseTryWithDifferentCredentials);
                else
                    manager.ToastManager.ShowErrorToast(language.ItSeemsYourAreOfflinePleaseTryAgainLater);
            });
        }
    }

    /// <summary>
    /// Returns the sign-in task itself, not the continuation, so the caller sees its result or
    /// exception. The fields are cleared only on success; after a failure the user finds the typed
    /// text still there. The clearing is queued separately and has no fixed order relative to
    /// OnLogin.
    /// </summary>
    public Task<AuthUser> SignIn(EmailPassword credentials)
    {
        var signIn = Manager.LogInManager.SignInEmail(credentials.Email, credentials.Password);
        signIn.ContinueWith(task =>
        {
            if (task.IsCompletedSuccessfully)
                Manager.AddToQueue("Clear e-mail fields", manager => manager.SceneData.AuthData.ClearEmailInputFields());
        }, TaskScheduler.Default);
        return signIn;
    }

    /// <summary>Never fails because of the deletion; complete at once when there is no anonymous user.</summary>
    public async Task DeleteAnonymousIfRequiredNeverThrowIfFailed()
    {
        LogManager.Log(CallingMethod.Current(), "Checking if anonymous user deletion is required");
        var current = Manager.LogInManager.GetCurrentUser();
        if (!current.IsPresent() || !current.Get().IsAnonymous)
            return;
        // Read before the deletion, since the current user may no longer be available afterwards,
        // and both the log and the listener need the id.
        var id = current.Get().Id;
        LogManager.Log(CallingMethod.Current(), "Deleting old anonymous user");
        try
        {
            await Manager.Backend.Auth.DeleteUserAsync().ConfigureAwait(false);
        }
        catch (Exception)
        {
            LogManager.LogWarning(CallingMethod.Current(), "Could not delete anonymous user: " + id);
            // A failed deletion leaves the listener and the stored account alone, and the sign-in
            // goes ahead regardless.
            return;
        }
        LogManager.Info(CallingMethod.Current(), "Deleted anonymous user: " + id);
        Manager.UsersActions.StopListeningForCurrentUserUpdates(id);
        await Manager.ForgetAccount().ConfigureAwait(false);
    }
}
