/*
 * Copies one language's strings into the controls that the loaders found, group by group: menu
 * buttons, log-in panel, e-mail verification, user details form and general labels. It only
 * overwrites texts, so it can run again with another language. The data holder must be complete
 * before the call, since apart from the two placeholders nothing is checked for null.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Scenes.MainMenu.DataHolders;

/// <summary>Writes the menu's texts in a language; the online-user counter keeps what the scene gives it.</summary>
public static class MainMenuDataTextAssigner
{
    public static void AssignTextsToData(ILanguage language, AllMainMenuDataHolder data)
    {
        var buttons = data.Buttons;
        buttons.AboutButton.SetCaption(language.MainMenuSceneAboutButton);
        buttons.ExitButton.SetCaption(language.MainMenuSceneExitButton);
        buttons.HowToPlayButton.SetCaption(language.MainMenuSceneHowToPlayButton);
        // The offline button carries the text for playing against the AI.
        buttons.PlayOfflineButton.SetCaption(language.MainMenuSceneVsAiButton);
        buttons.PlayOnlineButton.SetCaption(language.MainMenuScenePlayOnlineButton);
        buttons.PlayWithFriendsButton.SetCaption(language.MainMenuScenePlayWithFriendsButton);
        // The badge buttons are wrappers, so the caption goes to the inner Button and the badge
        // count stays untouched.
        buttons.FriendsButton.Button.SetCaption(language.Friends);
        buttons.FriendRequestsButton.Button.SetCaption(language.FriendRequests);
        buttons.GameRequestsButton.Button.SetCaption(language.GameRequests);

        var auth = data.AuthData;
        auth.Later.SetCaption(language.Later);
        auth.FacebookLogIn.SetCaption(language.LogInWithFacebook);
        auth.MailLogIn.SetCaption(language.LogIn);
        // The placeholder is translated only when it is a Label; the text typed into the field is
        // not changed.
        if (auth.MailPasswordInputField.Placeholder is Label placeholder)
            placeholder.Content = language.Password;
        if (auth.MailInputField.Placeholder is Label emailPlaceholder)
            emailPlaceholder.Content = language.EmailPlaceholder;
        auth.MailForgotPassword.SetCaption(language.MainMenuForgotPassword);
        auth.MailSignUp.SetCaption(language.Register);
        auth.Info.Content = language.LogInToAccessOnlineFeatures;
        auth.AuthRootPanel.SetTextToOr(language.Or);

        var verify = data.General.VerifyEmailContainer;
        verify.SetText(language.MainMenuVerificationEmailInfo);
        verify.OkButton.SetCaption(language.OkButton);
        // VerifyEmailContainer.SetActive writes this caption again from the configured language,
        // so a different language passed here lasts only until the panel is next shown or hidden.
        verify.ResendButton.SetCaption(language.ResendEmailVerification);

        var form = data.UpdateUserDetailsNew;
        form.SetTitleText(language.PleaseProvideTheRequiredInformation);
        form.SetFriendlyNameText(language.FriendlyName);
        form.UsernameInputPanel.UsernameTitle.Content = language.Username;
        // Changes only the wording of the name error; whether the label is visible is not touched
        // here.
        form.FriendlyNameInputPanel.ErrorText.Content = language.InvalidName;
        form.SetFriendlyNamePlaceholder(language.FriendlyNamePlaceholder);
        form.SetUsernamePlaceholderText(language.UsernamePlaceholder);
        // Prepares the wording of the username error; the panel's method behind this stores text
        // without making the label visible.
        form.SetUsernameExistsText(language.UsernameAlreadyExistsPleaseProvideADifferentOne);
        form.SetRequiredText(language.Required);
        form.SetLaterButtonText(language.Later);
        form.SetSaveButtonText(language.Save);

        // This is the caption beside the counter; the number itself is in OnlineUserCountText.
        data.General.OnlineUserCountLabelText.Content = language.MainMenuSceneOnlineUsersText;
        data.General.WelcomeText.Content = language.MainMenuSceneWelcomeText;
        data.General.OnlineGameScoreMenu.UpdateTextUsingLanguage(language);
    }
}
