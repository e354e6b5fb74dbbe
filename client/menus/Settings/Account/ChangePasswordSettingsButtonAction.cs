/*
 * Builds the password form and carries out the change. Act lays out the fields, whose callbacks
 * write to captured locals and decide whether Save can be pressed. A press hands those values to
 * the asynchronous Save, which checks the current password with the authentication service before
 * setting the new one. Its result returns to the screen through the manager's queue: success
 * destroys the form, failure fills the error label that Act created hidden.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.MainMenu.ButtonActions.SignIn;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>
/// The password form: the current password, the new one twice. Save re-authenticates with the current password, then
/// sets the new one; a refusal keeps the form open with what was typed and the reason.
/// </summary>
public sealed class ChangePasswordSettingsButtonAction(MainMenuManager manager, string? email) : IButtonAction
{
    public const string FormName = "PasswordChangeForm";

    private static readonly CallingMethod SaveMethod = new(typeof(ChangePasswordSettingsButtonAction).FullName!, "Save", "Save");
    private static readonly Color ErrorRed = new(1f, 0f, 0f, 1f);

    public MainMenuManager Manager { get; } = manager;

    public string? Email { get; } = email;

    public void Act()
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var root = CBU.CreateObject(Manager.Canvas, CBU.NoName).WithClickableBlurryBackground();
        // A light plate on the white panel, with white fields on it: white on white showed neither form nor fields.
        var form = CBU.CreateObject(root, FormName).Stretched(500f, 500f, SettingsLook.FormInset, SettingsLook.FormInset).ColouredImage(SettingsLook.Plate)
            .VerticallyLayedout(true, true, true, true, 10f, SettingsLook.FormPadding);
        form.AddComponent<ClickAbsorber>();
        string current = "", next = "", confirmation = "";
        Button? save = null;
        // Runs on each edit. The button is created after the fields, so the captured variable may
        // still be null here and must be checked.
        void Changed(Action change)
        {
            change();
            // The ordinal comparison is exact, case included: "Abc1" against "abc1" leaves Save
            // disabled even when a current password has been typed.
            if (save is not null)
                save.Interactable = current.Length > 0 && next.Length > 0 && string.Equals(next, confirmation, StringComparison.Ordinal);
        }

        CBU.CreateText(form, "CurrentPassword", language.CurrentPassword, null, Alignment.MiddleLeft, false, FontStyle.Normal, SettingsLook.FormLabelSize);
        CBU.CreateInputField(form, ContentType.Password, language.CurrentPassword, text => Changed(() => current = text), "", true, true);
        CBU.CreateText(form, "ForgotPassword", language.MainMenuForgotPassword, CBU.BlueTextClickable, Alignment.MiddleCenter, false, FontStyle.Normal, SettingsLook.FormLinkSize)
            .Button(true).OnClick(() =>
            {
                // The form goes before the other action starts, so the two are not open together.
                root.Destroy();
                new ForgotPasswordButtonAction(Manager, Email).Act();
            });
        CBU.CreateText(form, "NewPassword", language.NewPassword, null, Alignment.MiddleLeft, false, FontStyle.Normal, SettingsLook.FormLabelSize);
        CBU.CreateInputField(form, ContentType.Password, language.NewPassword, text => Changed(() => next = text), "", true, true);
        CBU.CreateInputField(form, ContentType.Password, language.ConfirmNewPassword, text => Changed(() => confirmation = text), "", true, true);
        var error = CBU.CreateText(form, CBU.ErrorTextName, "", ErrorRed, Alignment.MiddleCenter, false, FontStyle.Normal, SettingsLook.FormLabelSize);
        error.SetActive(false);
        var buttons = CBU.CreateObject(form, "Buttons").HorizontallyLayedout(true, true, true, true, 0f);
        // Save starts disabled because the fields are empty. The lambda reads the locals when
        // clicked and passes the strings by value, so typing during the request does not alter
        // what is sent. The task is discarded, which is why Save handles its own exceptions.
        save = CBU.CreateColoredButton(buttons, language.Save, CBU.SubmitButtonColor, CBU.SubmitButtonTextColor, () => _ = Save(root, error, current, next), false)
            .GetComponent<Button>();
    }

    private async Task Save(SceneObject root, SceneObject error, string currentPassword, string newPassword)
    {
        Manager.ShowSpinnerAsync();
        try
        {
            var record = CurrentUserDetails.CurrentUserInstance;
            // The e-mail of the current record wins; the one given to the constructor serves both
            // when there is no record and when the record has no e-mail.
            var address = record.IsPresent() ? record.Get().Email ?? Email : Email;
            var auth = Manager.Backend.Auth;
            // A refused current password throws here, so the update below is not reached. After
            // these awaits the code may be on a pool thread, hence the queue for everything that
            // touches the form.
            await auth.ReauthenticateAsync(address ?? "", currentPassword).ConfigureAwait(false);
            await auth.UpdatePasswordAsync(newPassword).ConfigureAwait(false);
            Manager.AddToQueue(() =>
            {
                root.Destroy();
                CBU.CreateInfoPanel(LanguageConfig.GetConfiguredLanguage().PasswordChangedSuccessfully);
            });
        }
        catch (Exception failure)
        {
            LogManager.LogError(SaveMethod, "Error when changing password", failure);
            if (InnerExceptionFinder.FindBackendInnerException(failure) is { } refusal)
                LogManager.Info(SaveMethod, "Code: " + refusal.ErrorCode);
            Manager.AddToQueue(() =>
            {
                // The form may have been closed while the request ran, and its label is then gone.
                if (error.IsDestroyed)
                    return;
                error.GetComponent<Label>()!.Content = AuthErrorTexts.ForPasswordChange(failure, LanguageConfig.GetConfiguredLanguage());
                error.SetActive(true);
            });
        }
        finally
        {
            // Runs on success and failure alike, so the spinner shown at the start does not
            // outlive the request.
            Manager.HideSpinnerAsync();
        }
    }
}
