using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>
/// What online play and play with friends check first: the network, a sign-in that is not an anonymous account
/// older than three days, a username and a name, and a verified e-mail for an e-mail user.
/// </summary>
public abstract class PlayOnlineOrWithFriendsCommonButtonAction(MainMenuManager manager) : IButtonAction
{
    public const int MAX_ANONYMOUS_DAYS = 3;

    public MainMenuManager Manager { get; } = manager;

    public void Act()
    {
        if (!NetworkReachability.IsReachable)
        {
            Manager.ShowPopUp(LanguageConfig.GetConfiguredLanguage().ItSeemsYourAreOfflinePleaseTryAgainLater);
            return;
        }
        var logIn = Manager.LogInManager;
        if (!logIn.IsLoggedIn())
        {
            Manager.ShowAuthRootPanel();
            return;
        }
        var record = CurrentUserDetails.CurrentUserInstance;
        if (!record.IsPresent())
        {
            // Signed in, but the user's record is still on its way: the checks run once it has come.
            LogManager.Log(CallingMethod.Current(), "No user record yet: play waits for it");
            Manager.WaitForUserRecord("Play", Act);
            return;
        }
        var user = record.Get();
        var authUser = logIn.GetCurrentUser();
        if (authUser.IsPresent() && authUser.Get().IsAnonymous && AnonymousAccountDays(user.CreatedTimestamp) > MAX_ANONYMOUS_DAYS)
        {
            Manager.ShowAuthRootPanel();
            return;
        }
        if (user.HasEmptyUsernameOrName())
        {
            Manager.ShowUserDetailsForm();
            return;
        }
        var method = PreferencesHelper.GetLastLoggedInMethod();
        if (!method.IsPresent() || method.Get() != LogInMethod.Email || logIn.IsEmailVerified())
        {
            AllowedPlayAction();
            return;
        }
        Manager.CheckEmailVerificationAndReact(() => Manager.AddToQueue("Allowed play", _ => AllowedPlayAction()));
    }

    /// <summary>
    /// The account's age in days with fractions, both ends in UTC: the record's time is UTC, and a local clock
    /// against it would shift the age by the time zone. An account without a creation time counts as new.
    /// </summary>
    public static double AnonymousAccountDays(DateTime? createdTimestamp, DateTime? utcNow = null)
    {
        if (createdTimestamp is not { } created)
            return 0d;
        var createdUtc = created.Kind == DateTimeKind.Local ? created.ToUniversalTime() : DateTime.SpecifyKind(created, DateTimeKind.Utc);
        return ((utcNow ?? DateTime.UtcNow) - createdUtc).TotalDays;
    }

    protected abstract void AllowedPlayAction();
}
