using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.UI;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>
/// Deletes the signed-in account after a confirmation; an e-mail account gives its password first. Whether it must is
/// the account's own sign-in method, not the method stored on this device, which may belong to an earlier account.
/// </summary>
public sealed class DeleteAccountButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public ILanguage Language { get; } = LanguageConfig.GetConfiguredLanguage();

    public void Act()
    {
        var logIn = Manager.LogInManager;
        if (!logIn.IsLoggedIn())
            return;
        CBU.CreateConfirmationPanel(LanguageConfig.GetConfiguredLanguage(), Language.MainMenuSettingsDeleteAccountConfirmationMessage, panel =>
        {
            panel.Destroy();
            var user = logIn.GetCurrentUser();
            if (user.IsPresent() && user.Get().LogInMethod == LogInMethod.Email)
                UsernamePasswordReauthenticationComponent.CreateFromCanvas(Manager.Canvas, Manager, Language.MainMenuSettingsDeleteAccount, user.Get().Email, DeleteAccount);
            else
                DeleteAccount();
        }, false);
    }

    /// <summary>The deletion proper, after any re-authentication; any thread.</summary>
    public void DeleteAccount()
    {
        var logIn = Manager.LogInManager;
        var user = logIn.GetCurrentUser();
        if (user.IsEmpty())
            return;
        var id = user.Get().Id;
        Manager.ShowSpinnerAsync();
        logIn.DeleteAccount().ContinueWith(task =>
        {
            Manager.HideSpinnerAsync();
            if (!task.IsCompletedSuccessfully)
            {
                Manager.AddToQueue(() => CBU.CreateInfoPanel(Language.MainMenuSettingsDeleteAccountErrorMessage));
                return;
            }
            Manager.UsersActions.StopListeningForCurrentUserUpdates(id);
            Manager.AddToQueue(() =>
            {
                Manager.ForgetAccount();
                CBU.CreateInfoPanel(Language.MainMenuSettingsDeleteAccountSuccessMessage);
                SettingsComponent.DestroyCurrentInstance();
                Manager.ShowAuthRootPanel();
            });
        }, TaskScheduler.Default);
    }
}
