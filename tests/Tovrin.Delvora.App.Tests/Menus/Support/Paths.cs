/*
 * Gives paths of slash-separated object names for the sign-in panel, the details form and the
 * menu, in the form MenuDriver takes. MenuDriver looks a path up from the canvas: Click, Type and
 * Text throw when nothing is there, while Shows answers false. A path that no longer matches the
 * scene can therefore go unnoticed where a test expects something to be hidden.
 */
namespace Tovrin.Delvora.App.Tests.Menus.Support;

/// <summary>Where the menu's controls are, under "Canvas".</summary>
public static class LogInPanel
{
    public const string Root = "LogInRootPanel";
    public const string Email = "LogInRootPanel/LogInPanel/EmailRegLogin/MailInputField";
    public const string Password = "LogInRootPanel/LogInPanel/EmailRegLogin/PasswordInputField";
    public const string Login = "LogInRootPanel/LogInPanel/EmailRegLogin/Panel/Login";
    public const string Register = "LogInRootPanel/LogInPanel/EmailRegLogin/Panel/Register";
    public const string Later = "LogInRootPanel/LogInPanel/LaterButton";
    public const string Facebook = "LogInRootPanel/LogInPanel/FBPanel/LogInFBButton";
}

public static class DetailsForm
{
    public const string Root = "UserDetailsSettingsRootPanel";
    /// <summary>
    /// InputField and ErrorText occur under both panels, so the panel's name in the middle is what
    /// tells the username's objects from the friendly name's.
    /// </summary>
    public const string Username = "UserDetailsSettingsRootPanel/Form/UsernamePanel/InputField";
    public const string UsernameError = "UserDetailsSettingsRootPanel/Form/UsernamePanel/ErrorText";
    public const string Name = "UserDetailsSettingsRootPanel/Form/FriendlyNamePanel/InputField";
    public const string NameError = "UserDetailsSettingsRootPanel/Form/FriendlyNamePanel/ErrorText";
    public const string GeneralInfo = "UserDetailsSettingsRootPanel/Form/GeneralInfo";
    public const string Save = "UserDetailsSettingsRootPanel/Form/Buttons/Save";
    public const string Later = "UserDetailsSettingsRootPanel/Form/Buttons/Later";
}

public static class Menu
{
    public const string Play = "MenuItems/Play";
    public const string WithFriends = "MenuItems/PlayWithFriends";
    public const string Offline = "MenuItems/Offline";
    /// <summary>
    /// From here on the objects sit directly under the canvas, without MenuItems in front.
    /// </summary>
    public const string Profile = "UserProfileBackground";
    public const string Friends = "Friends";
    public const string FriendRequests = "FriendRequests";
    public const string GameRequests = "GameRequests";
    public const string ScoreChooser = "ChooseOnlineScorePanel";
    public const string VerifyEmail = "VerifyEmailRootPanel";
}
