/*
 * Shows a password form and runs a callback once the authentication service accepts the password.
 * CreateFromCanvas builds the form and ties the password field to the component; the Continue
 * button calls Continue, which sends the password and handles the reply on a pool thread. Changes
 * to the form go back through the manager's queue. On refusal the form stays open with an error,
 * so the user can try again.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Logging;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>
/// Asks for the password again before a sensitive step. The typed password is kept only while the form is open:
/// it is dropped on success, on Cancel and whenever the form goes.
/// </summary>
public sealed class UsernamePasswordReauthenticationComponent
{
    public const string RootName = "Reauthenticate_email";

    private static readonly CallingMethod ContinueMethod = new(typeof(UsernamePasswordReauthenticationComponent).FullName!, "Continue", "Continue");
    private static readonly Color ErrorRed = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Written by the field's callback on each edit, read by Continue, and set to null on success
    /// or when the root is destroyed.
    /// </summary>
    private string? _password;

    private UsernamePasswordReauthenticationComponent()
    {
    }

    /// <summary>True while a typed password is held.</summary>
    public bool HoldsPassword => _password is not null;

    public static UsernamePasswordReauthenticationComponent CreateFromCanvas(
        SceneObject canvas, MainMenuManager manager, string title, string? email, Action onUserVerified)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var component = new UsernamePasswordReauthenticationComponent();
        var root = CBU.CreateObject(canvas, RootName).Stretched(400f, 400f, SettingsLook.FormInset, SettingsLook.FormInset).ColouredImage(SettingsLook.Plate)
            .VerticallyLayedout(true, true, true, true, 10f, SettingsLook.FormPadding);
        root.AddComponent<ClickAbsorber>();
        // Tied to the root's destruction, not to one button, so each way of closing the form drops
        // the password, Cancel included.
        root.AddComponent<SettingsComponent.SettingsBehaviour>().PreDestroy = () => component._password = null;

        CBU.CreateText(root, "title", title, null, Alignment.MiddleCenter, true, FontStyle.Bold);
        CBU.CreateText(root, "confirm_password", language.PleaseEnterPasswordToContinue, null, Alignment.MiddleCenter, true, FontStyle.Normal);
        var error = CBU.CreateText(root, CBU.ErrorTextName, "", ErrorRed, Alignment.MiddleCenter, true, FontStyle.Normal);
        error.SetActive(false);
        CBU.CreateText(root, "email", email ?? "", null, Alignment.MiddleCenter, true, FontStyle.Normal);
        CBU.CreateInputField(root, ContentType.Password, language.Password, text => component._password = text, "", true, true);
        var buttons = CBU.CreateObject(root, CBU.NoName).HorizontallyLayedout(true, true, true, true, 10f);
        CBU.CreateButton(buttons, language.CancelButton, root.Destroy, true);
        CBU.CreateColoredButton(buttons, language.ContinueButton, CBU.SubmitButtonColor, CBU.SubmitButtonTextColor,
            () => component.Continue(manager, root, error, email, onUserVerified));
        return component;
    }

    private void Continue(MainMenuManager manager, SceneObject root, SceneObject error, string? email, Action onUserVerified)
    {
        // Covers both a field never typed in (null) and one typed in and then cleared (empty); no
        // request is sent and no message appears.
        if (string.IsNullOrEmpty(_password))
            return;
        manager.ShowSpinner();
        manager.Backend.Auth.ReauthenticateAsync(email ?? "", _password).ContinueWith(task =>
        {
            manager.HideSpinnerAsync();
            // A cancelled request is only logged; the form stays with its password, and Continue
            // can be pressed again.
            if (task.IsCanceled)
            {
                LogManager.LogWarning("ReauthenticateAsync was canceled.");
                return;
            }
            if (task.IsFaulted)
            {
                LogManager.LogError(ContinueMethod, "ReauthenticateAsync encountered an error: " + task.Exception);
                // The task wraps its failure in an AggregateException, so the search starts one
                // level down. The code and message are logged only when a backend exception is
                // found.
                if (InnerExceptionFinder.FindBackendInnerException(task.Exception?.InnerException) is { } refusal)
                {
                    LogManager.Info(ContinueMethod, refusal.ErrorCode.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    LogManager.Info(ContinueMethod, refusal.Message);
                }
                manager.AddToQueue(() =>
                {
                    // Cancel may have destroyed the form while the request was running.
                    if (error.IsDestroyed)
                        return;
                    error.GetComponent<Label>()!.Content = LanguageConfig.GetConfiguredLanguage().PasswordVerificationFailed;
                    error.SetActive(true);
                });
                return;
            }
            EngineLog.Info(LogManager.Tag, "User reauthenticated successfully.");
            _password = null;
            // Called on the pool thread, before the form is destroyed, so a callback must queue
            // its own screen work, as DeleteAccountButtonAction.DeleteAccount does.
            onUserVerified();
            manager.AddToQueue(root.Destroy);
        }, TaskScheduler.Default);
    }
}
