/*
 * Connects the sign-in panel, the user details form, the main buttons and the e-mail verification
 * container to their actions. AssignActionsToButtons reads the controls from manager.SceneData,
 * which must be filled before the call, and gives each action the same manager. Plain buttons go
 * through Bind, while the form and the verification container take the action's method through
 * setters of their own.
 */
using Tovrin.Delvora.Scenes.MainMenu.ButtonActions.SignIn;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>Binds every static control of the menu to one action object, once per creation of the scene.</summary>
public static class ButtonActionAssigner
{
    /// <summary>
    /// Listeners are added and not replaced, so a second call on the same controls would make one
    /// click act twice.
    /// </summary>
    public static void AssignActionsToButtons(MainMenuManager manager)
    {
        var data = manager.SceneData;
        var auth = data.AuthData;
        Bind(auth.FacebookLogIn, new FacebookLogInButtonAction(manager));
        Bind(auth.MailLogIn, new MailLogInButtonAction(manager));
        Bind(auth.MailSignUp, new MailSignUpButtonAction(manager));
        Bind(auth.MailForgotPassword, new ForgotPasswordButtonAction(manager));
        Bind(auth.Later, new CloseAuthPanelButtonAction(manager));

        var form = data.UpdateUserDetailsNew;
        form.SetSaveButtonAction(new UpdateUserDetailsButtonAction(manager).Act);
        // A new action is created on each text change, so no field of it carries over to the next
        // one. The flag tells the inputs apart: true for the username, false for the friendly
        // name.
        form.UsernameInputPanel.OnInputChanged(_ => new UpdateUserDetailsOnInputChangeAction(manager, true).OnChange());
        form.FriendlyNameInputPanel.OnInputChanged(_ => new UpdateUserDetailsOnInputChangeAction(manager, false).OnChange());

        var buttons = data.Buttons;
        Bind(buttons.PlayOnlineButton, new PlayOnlineButtonAction(manager));
        Bind(buttons.PlayWithFriendsButton, new PlayWithFriendsButtonAction(manager));
        Bind(buttons.PlayOfflineButton, new PlayOfflineButtonAction(manager));
        Bind(buttons.HowToPlayButton, new HowToPlayButtonAction(manager));
        Bind(buttons.AboutButton, new AboutButtonAction(manager));
        Bind(buttons.ExitButton, new ExitButtonAction(manager));
        Bind(buttons.ProfileButton, new UserProfileButtonAction(manager));
        // FriendsButton and FriendRequestsButton are wrappers that hold a badge beside the button,
        // so the click is bound to their inner Button.
        Bind(buttons.FriendsButton.Button, new ShowFriendsButtonAction(manager));
        Bind(buttons.FriendRequestsButton.Button, new ShowFriendRequestsButtonAction(manager));
        Bind(buttons.GameRequestsButton.Button, new ShowGameRequestsButtonAction(manager));

        data.General.VerifyEmailContainer.SetOnResendClickListener(new ResendEmailVerificationButtonAction(manager).Act);
    }

    /// <summary>
    /// The listener refers to the action's Act method, which keeps the action alive although no
    /// field holds it.
    /// </summary>
    private static void Bind(Button button, IButtonAction action) => button.Clicked.AddListener(action.Act);
}
