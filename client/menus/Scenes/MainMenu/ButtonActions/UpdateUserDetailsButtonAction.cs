/*
 * Sends the username and friendly name from the details form to the backend and applies the
 * answer. Act hides the form behind the spinner and passes two callbacks, each of which queues its
 * screen work on the manager. Success updates the local user record and clears the form; a refusal
 * reopens the form and lets ShowRefusal map the error code to a field.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>Save of the details form: the pair goes to the backend; a refusal returns to the field it concerns.</summary>
public sealed class UpdateUserDetailsButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public void Act()
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var form = Manager.SceneData.UpdateUserDetailsNew;
        var username = form.UsernameInputPanel.GetUsername();
        var name = form.FriendlyNameInputPanel.GetFriendlyName();
        // Only emptiness is checked here. The format rules are applied by
        // UpdateUserDetailsOnInputChangeAction, which enables or disables Save as the fields
        // change.
        if (string.IsNullOrEmpty(username) || string.IsNullOrEmpty(name))
            return;
        Manager.ShowAuthSpinner();
        form.SetActive(false);
        var body = new UserDetailsUpdateBody(username, name);
        Manager.UpdateCurrentUserDetails(body,
            () => Manager.AddToQueue("User details saved", manager =>
            {
                LogManager.Info(CallingMethod.Current(), "Successful update user details with " + body);
                // The local record gets the same pair that was sent, so the menu need not fetch it
                // again; without a record this step does nothing.
                CurrentUserDetails.CurrentUserInstance.IfPresentDo(user => user.SetUsernameAndName(username, name));
                form.Clear();
                manager.HideSpinner();
            }),
            error => Manager.AddToQueue("User details refused", manager =>
            {
                manager.HideSpinner();
                // The form was hidden before the request, so it is shown again before the error
                // text is set on it. The fields are not cleared on this path.
                manager.ShowUserDetailsForm();
                ShowRefusal(form, error, language);
            }));
    }

    /// <summary>The refusal next to the field it concerns; any refusal without a field of its own as a general error.</summary>
    public static void ShowRefusal(Components.SetUserDetailsAfterLoginComponent form, GameServerError error, ILanguage language)
    {
        switch (error.code)
        {
            case GameServerErrorCode.UsernameConflict:
                form.SetUsernameErrorText(language.UsernameAlreadyExistsPleaseProvideADifferentOne);
                break;
            case GameServerErrorCode.UsernameInvalid:
                form.SetUsernameErrorText(language.InvalidUsername);
                break;
            case GameServerErrorCode.FriendlyNameInvalid:
                form.SetFriendlyNameErrorText(language.InvalidName);
                break;
            default:
                form.IndicateGeneralError();
                break;
        }
    }
}
