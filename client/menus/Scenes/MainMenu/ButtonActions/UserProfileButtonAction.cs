/*
 * Decides where a tap on the user's own picture leads. The checks run from the weakest state up:
 * signed out opens the sign-in panel, a missing record only logs, an incomplete record opens the
 * details form, and a complete one starts the profile scene.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>The menu's own picture: the profile scene once the user is signed in with a complete record.</summary>
public sealed class UserProfileButtonAction(MainMenuManager manager) : IButtonAction
{
    public const string ProfileScene = "user_profile";

    public MainMenuManager Manager { get; } = manager;

    public void Act()
    {
        if (!Manager.LogInManager.IsLoggedIn())
        {
            Manager.ShowAuthRootPanel();
            return;
        }
        var record = CurrentUserDetails.CurrentUserInstance;
        if (!record.IsPresent())
        {
            LogManager.Log(CallingMethod.Current(), "No user record yet: the profile waits for it");
            return;
        }
        // Get is reached only after IsPresent held above.
        if (record.Get().HasEmptyUsernameOrName())
            Manager.ShowUserDetailsForm();
        else
            Manager.SceneStart(ProfileScene);
    }
}
