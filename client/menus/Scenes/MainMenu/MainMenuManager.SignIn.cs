using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.Imaging;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Notifications;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.MainMenu.Listeners;
using Tovrin.Delvora.Services.Transport;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Delvora.Scenes.MainMenu;

public sealed partial class MainMenuManager
{
    public const int UserRecordTries = 10;

    private readonly CancellationTokenSource _anonymousSignIn = new();
    private volatile CurrentUserElement? _latestUserElement;

    /// <summary>The wait before the first try for the user's record and after each failed one.</summary>
    public static TimeSpan UserRecordDelay { get; set; } = TimeSpan.FromMilliseconds(1000);

    /// <summary>With a record already there (a return from another scene) nothing is asked again.</summary>
    public void CheckLogIn()
    {
        var storedMethod = PreferencesHelper.GetLastLoggedInMethod();
        var logIn = LogInManager;
        if (logIn.IsLoggedIn())
        {
            if (CurrentUserDetails.CurrentUserInstance.IsPresent())
                return;
            ShowSpinner();
            var user = logIn.GetCurrentUser().Get();
            var method = user.LogInMethod;
            AddToQueue("Store last log-in method", _ => PreferencesHelper.SetLastLoggedInMethod(method));
            if (NetworkReachability.IsReachable)
            {
                FetchUserRecord(user, method, _ => RetrieveUserFromPersistence(user, method, _ => UnshowSpinnerAndAuthContainerAsync()));
            }
            else
            {
                LogStep("Internet unreachable");
                RetrieveUserFromPersistence(user, method, _ => UnshowSpinnerAndAuthContainerAsync());
            }
            return;
        }

        var stored = storedMethod.IsPresent() ? storedMethod.Get() : LogInMethod.Anonimously;
        if (stored == LogInMethod.Email)
            ShowAuthRootPanel();
        else
            LogInByMethod(stored);
    }

    /// <summary>A method the sign-in service refuses outright is handled like a failed sign-in, and start-up goes on.</summary>
    public void LogInByMethod(LogInMethod method)
    {
        if (method == LogInMethod.Anonimously)
        {
            SignInAnonymouslyOnceAnswered();
            return;
        }
        ShowSpinner();
        Task<AuthUser> signIn;
        try
        {
            signIn = LogInManager.LogInByMethod(method);
        }
        catch (Exception error)
        {
            LogManager.LogFailure(CallingMethod.Current(), "Received error while login", error);
            HideSpinner();
            ShowAuthRootPanel();
            return;
        }
        signIn.ContinueWith(task => AfterSignIn(task, method), TaskScheduler.Default);
    }

    /// <summary>
    /// The anonymous sign-in of a first start. Its first try runs behind the spinner, as any sign-in; a backend that
    /// does not answer yet takes the spinner away, so that the menu plays offline meanwhile, and is asked again with
    /// back-off until it does, with one log line and no log-in panel. It ends with the menu, and once someone is signed
    /// in by other means.
    /// </summary>
    private void SignInAnonymouslyOnceAnswered()
    {
        var logIn = LogInManager;
        var stop = _anonymousSignIn.Token;
        var waiting = 0;
        var retry = BackOff.While(BackOff.IsNoAnswer, (failure, _) =>
        {
            if (Interlocked.Exchange(ref waiting, 1) != 0)
                return;
            HideSpinnerAsync();
            LogManager.LogWarning(CallingMethod.Current(), "The backend does not answer (" + failure.Message + "); signing in anonymously once it does");
        });
        ShowSpinner();
        retry.ExecuteAsync(async token => logIn.IsLoggedIn() ? null : await logIn.LogInByMethod(LogInMethod.Anonimously).WaitAsync(token).ConfigureAwait(false), stop)
            .AsTask().ContinueWith(task =>
            {
                if (stop.IsCancellationRequested || task is { IsCompletedSuccessfully: true, Result: null })
                    return;
                if (task.IsCompletedSuccessfully && Volatile.Read(ref waiting) == 1)
                    LogStep("The backend answers: signed in anonymously");
                AfterSignIn(task!, LogInMethod.Anonimously);
            }, TaskScheduler.Default);
    }

    private void AfterSignIn(Task<AuthUser> task, LogInMethod method)
    {
        if (task.IsFaulted)
            FailedLogIn("Received error while login", task.Exception!);
        else if (task.IsCanceled)
            FailedLogIn("Login cancelled", new TaskCanceledException(task));
        else
            OnLogin(task.Result, method);
    }

    /// <summary>Any thread: a sign-in has produced a user; its record is fetched and the menu's start goes on.</summary>
    public void OnLogin(AuthUser user, LogInMethod method)
    {
        LogStep("Entered");
        LogStep("Running task to try fetch logged in user details");
        AddToQueue("Store last log-in method", _ => PreferencesHelper.SetLastLoggedInMethod(method));
        FetchUserRecord(user, method, _ => UnshowSpinnerAndAuthContainerAsync());
    }

    /// <summary>
    /// Any thread, once an account has signed out or gone: nothing held for it may show to the next one, whoever that
    /// is. Its lists and their caches, its record and its cache, and the menu's badges go; the task ends with the lists.
    /// </summary>
    public Task ForgetAccount()
    {
        LogStep("Forgetting what was held for the account");
        CurrentUserDetails.ClearInstance();
        PersistenceManager.CurrentUser.Delete();
        AddToQueue("Badges off", manager =>
        {
            var buttons = manager.SceneData.Buttons;
            buttons.FriendsButton.DeactivateBadge();
            buttons.FriendRequestsButton.DeactivateBadge();
            buttons.GameRequestsButton.DeactivateBadge();
        });
        return ActorsAndReducers.Instance.ActReduce(new AccountForgottenAction());
    }

    public void UpdateCurrentUserDetails(UserDetailsUpdateBody body, Action onSuccess, Action<GameServerError> onError) =>
        UsersActions.UpdateCurrentUserDetails(body, onSuccess, onError);

    /// <summary>
    /// On a worker: the spinner shows while the user is reloaded and goes in every outcome; a reload that fails
    /// counts as not verified.
    /// </summary>
    public Task CheckEmailVerificationAndReact(Action onConfirmedIsVerified) => Task.Run(async () =>
    {
        ShowSpinnerAsync();
        bool verified;
        try
        {
            verified = await LogInManager.IsEmailVerifiedReloadedAsync().ConfigureAwait(false);
        }
        catch (Exception error)
        {
            LogManager.LogError(CallingMethod.Current(), "Reloading the user failed", error);
            verified = false;
        }
        finally
        {
            HideSpinnerAsync();
        }
        if (verified)
            onConfirmedIsVerified();
        else
            ShowEmailVerificationRequirementPopUpAsync();
    });

    private void FailedLogIn(string text, Exception error)
    {
        LogManager.LogFailure(CallingMethod.Current(), text, error);
        AddToQueue("Show log-in after failure", manager =>
        {
            manager.HideSpinner();
            manager.ShowAuthRootPanel();
        });
    }

    private void FetchUserRecord(AuthUser user, LogInMethod method, Action<Exception> onFailure)
    {
        _latestUserElement = null;
        UsersActions.ListenForCurrentUserUpdates(user.Id, element =>
        {
            UpdateCurrentUser(user, element);
            PersistenceManager.CurrentUser.Save(element);
            _latestUserElement = element;
        });
        UntilUserRecord("Fetch signed in user details", () => _latestUserElement,
            element => AddToQueue("OnCurrentUserElementFetched", manager => manager.OnCurrentUserElementFetchedAfterLogInOrOnAppStart(user, element, method)),
            onFailure);
    }

    /// <summary>
    /// Main thread. Signed in, but the user's record has not arrived: the spinner shows while the record is awaited
    /// as the sign-in check awaits it, then the action runs on the main thread; a record that never comes is an
    /// error toast.
    /// </summary>
    public void WaitForUserRecord(string what, Action onArrived)
    {
        ShowSpinner();
        UntilUserRecord("Wait for the user record: " + what, () => CurrentUserDetails.CurrentUserInstance.MapOr(user => user, null),
            _ => AddToQueue(what, manager =>
            {
                manager.HideSpinner();
                onArrived();
            }),
            error =>
            {
                LogManager.LogError(CallingMethod.Current(), "The user record did not come: " + what, error);
                AddToQueue("No user record for " + what, manager =>
                {
                    manager.HideSpinner();
                    manager.ToastManager.ShowErrorToast(LanguageConfig.GetConfiguredLanguage().AnErrorOccurredPleaseTryAgainLater);
                });
            });
    }

    /// <summary>Up to ten looks for the record, the first after the delay and each failed one followed by it.</summary>
    private static void UntilUserRecord<T>(string description, Func<T?> record, Action<T> onArrived, Action<Exception> onFailure)
        where T : class
    {
        var delay = (int)UserRecordDelay.TotalMilliseconds;
        TaskUtils.UntilSuccessOrLimitAsync(
            () => Task.Run(() => record() ?? throw new InvalidOperationException("User is null")),
            UserRecordTries, delay, delay, description, onArrived, onFailure);
    }

    private void RetrieveUserFromPersistence(AuthUser user, LogInMethod method, Action<Exception> onFailure)
    {
        LogStep("Retrieving user from persistence");
        Task.Run(() =>
        {
            try
            {
                var element = PersistenceManager.CurrentUser.Get();
                UpdateCurrentUser(user, element);
                AddToQueue("OnCurrentUserElementFetched", manager => manager.OnCurrentUserElementFetchedAfterLogInOrOnAppStart(user, element, method));
            }
            catch (Exception error)
            {
                LogManager.LogError(CallingMethod.Current(), "No cached user", error);
                onFailure(error);
            }
        });
    }

    private static void UpdateCurrentUser(AuthUser user, CurrentUserElement element)
    {
        var current = CurrentUserDetails.CurrentUserInstance;
        if (current.IsPresent())
            current.Get().UpdateFrom(user.Id, user.Email, element);
        else
            CurrentUserDetails.SetNewInstance(CurrentUserDetails.From(user.Id, user.Email, element));
    }

    private void OnCurrentUserElementFetchedAfterLogInOrOnAppStart(AuthUser user, CurrentUserElement element, LogInMethod method)
    {
        NotificationService.Initialize(new MainMenuNotificationDataMessageListener(this), Backend);
        LogStep("Setting current user ID: " + user.Id);
        var record = CurrentUserDetails.CurrentUserInstance;
        if (record.IsPresent())
            RaiseCurrentUserFetched(record.Get());
        LogStep("Updated current user details");

        if (method != LogInMethod.Facebook && record.IsPresent() && record.Get().Pic is { } pic)
        {
            var details = record.Get();
            StartRoutine(ImageUtils.LoadImage(pic, sprite =>
            {
                SceneData.General.ProfilePicImage.Sprite = sprite;
                details.PicSprite = sprite;
            }, () => { }));
        }

        HideAuthRootPanel();
        HideSpinner();
        SceneData.UpdateUserDetailsNew.Clear();

        LogStep("Checking if User friendly name or username is empty");
        if (record.IsPresent() && record.Get().HasEmptyUsernameOrName())
        {
            LogStep("User friendly name or username is empty");
            ShowUserDetailsForm();
        }

        if (element.notifications?.counters is { } counters)
        {
            var buttons = SceneData.Buttons;
            buttons.FriendRequestsButton.SetBadgeActiveIfPositive(counters.friendRequest);
            buttons.FriendsButton.SetBadgeActiveIfPositive(counters.friendAccept);
            buttons.GameRequestsButton.SetBadgeActiveIfPositive(counters.gameRequest);
        }

        if (method == LogInMethod.Email && !LogInManager.IsEmailVerified())
            CheckEmailVerificationAndReact(() => { });
    }
}
