/*
 * Brings the main menu up as one ordered sequence: StartUp logs each step and then runs it, and
 * later steps use what earlier ones stored. The canvas and toasts come first, then the local cache
 * and the state store fed from it, then the configuration that supplies the backend. Scene data
 * must be loaded before the controls, the sign-in check and the language. The session restore and
 * the network probe run meanwhile as tasks, and the sign-in check either runs inside the start-up
 * or comes back through the menu's queue.
 */
using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.MainMenu.ButtonActions;
using Tovrin.Delvora.Scenes.MainMenu.Loaders;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Middleware;
using Tovrin.Delvora.State.Reducers;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.MainMenu;

public sealed partial class MainMenuManager
{
    /// <summary>
    /// Null until step 6 of the start-up, so the three properties that read it are usable only
    /// after that step.
    /// </summary>
    private IConfiguration _configuration = null!;

    /// <summary>The folder of the cached user and lists; the app's profile data folder unless a test names one.</summary>
    public static Func<string> PersistenceFolder { get; set; } = () => BackendClientSettings.FromEnvironment().Folders.DataFolder;

    public PersistenceManager PersistenceManager { get; private set; } = null!;

    public ILogInManager LogInManager => _configuration.GetAuthManager();

    public IUsersActions UsersActions => _configuration.GetUserActions();

    public IBackendService Backend => _configuration.GetBackendService();

    private static void SetUpStoreOnce(PersistenceManager persistence)
    {
        // The store outlives a single menu: when it reports itself initialised, its reducers and
        // middleware stay as they are, so returning to the menu does not add the toast middleware
        // again.
        var store = ActorsAndReducers.Instance;
        if (store.Initialised)
            return;
        // Friends and friend requests are identified by their own id, game requests by the id of
        // the friend, so two game requests from one friend share a key.
        store.Init(AppState.Instance,
        [
            new GenericListReducer<FriendListItemElement>(item => item.id!, state => state.Friends, persistence.Friends),
            new GenericListReducer<FriendRequestListItemElement>(item => item.id!, state => state.FriendRequests, persistence.FriendRequests),
            new GenericListReducer<GameRequestListItemElement>(item => item.friend!.id!, state => state.GameRequests, persistence.GameRequests),
            new FriendRequestReducer(persistence),
        ]);
        store.AddMiddleware(new ToastErrorMiddleware());
    }

    /// <summary>The creation of the scene, in its order; a missing scene object ends it with the loader's error.</summary>
    private void StartUp()
    {
        LogStep("Start-up 1: canvas");
        Canvas = SceneUtils.GetSceneObject(AllMainMenuDataLoader.CanvasPath);
        // Set only after the canvas was found, and cleared in OnDestroyed only while it still
        // points to this menu.
        _onScreen = this;
        LogStep("Start-up 2: online mode");
        ConfigurationSupplier.ConfigureType(ConfigurationType.Online);
        LogStep("Start-up 3: toasts");
        ToastManager.Start(this);
        CurrentMenuController.Woke(this, ToastManager);
        LogStep("Start-up 4: local cache");
        PersistenceManager = new PersistenceManager(PersistenceFolder());
        AppState.Instance.Init(PersistenceManager);
        LogStep("Start-up 5: store");
        SetUpStoreOnce(PersistenceManager);
        LogStep("Start-up 6: configuration");
        _configuration = ConfigurationSupplier.GetConfiguration(ConfigurationType.Online);
        LogStep("Start-up 7: core log");
        Logger.SetLoggingService(LogManager.LoggingService);
        LogStep("Start-up 8: no accepted game request");
        // This value is static, so an acceptance left from an earlier game would otherwise still
        // be there when the menu returns.
        GameManager.GameRequestAcceptanceResponse = null;
        LogStep("Start-up 9: backend set-up");
        // Not awaited, so the remaining steps draw the menu while the session is being restored.
        var restored = Backend.SetUp();
        var reachability = NetworkReachability.Instance.FirstAnswer;
        LogStep("Start-up 10: scene data");
        SceneData = new AllMainMenuDataLoader().LoadData();
        LogStep("Start-up 11: controls");
        ButtonActionAssigner.AssignActionsToButtons(this);
        LogStep("Start-up 12: sign-in check");
        // A user who only stands in for offline play is dropped before the check, which would
        // otherwise find a user present.
        if (CurrentUserDetails.CurrentUserInstance.IsPresent() && PlayOfflineButtonAction.IsLocalStandIn(CurrentUserDetails.CurrentUserInstance.Get()))
            CurrentUserDetails.ClearInstance();
        CheckLogInOnceKnown(restored, reachability);
        LogStep("Start-up 13: language");
        ApplyLanguage();
        LogStep("Start-up 14: terms");
        ShowTermsUnlessAccepted();
    }

    /// <summary>
    /// The check needs the restored session and the network's first answer; until both are in, the menu draws and
    /// plays offline, and the check follows on the main thread.
    /// </summary>
    private void CheckLogInOnceKnown(Task restored, Task reachability)
    {
        // Completed also covers failed and cancelled tasks, so a failed restore still leads to the
        // check.
        if (restored.IsCompleted && reachability.IsCompleted)
        {
            CheckLogIn();
            return;
        }
        // The continuation runs off the main thread, so it only queues the check; OnUpdate
        // processes the queue. It carries no condition, so it follows a failed task too.
        Task.WhenAll(restored, reachability).ContinueWith(
            _ => AddToQueue("Sign-in check", manager => manager.CheckLogIn()), TaskScheduler.Default);
    }
}
