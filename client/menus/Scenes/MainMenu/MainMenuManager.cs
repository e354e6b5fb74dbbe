using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Managers;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.Scenes.MainMenu.ButtonActions;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Delvora.Scenes.MainMenu.Loaders;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>
/// The main menu's controller, one per creation of the scene: it runs the start-up, owns the main-thread queue that
/// every other thread goes through, the full-screen spinner and the pop-ups, and hands the user over to other scenes.
/// </summary>
public sealed partial class MainMenuManager : Behaviour, ISceneManager, ISpinnerManager
{
    private readonly ActionsQueue<MainMenuManager> _queue = new();
    private readonly SpinnerHolder _spinner = new();
    private EventHandler<CurrentUserDetails>? _onCurrentUserFetchedAfterLogin;
    private static volatile MainMenuManager? _onScreen;
    private bool _firstFrameDrawn;

    /// <summary>The menu shown now, if any.</summary>
    public static MainMenuManager? OnScreen => _onScreen;

    public SceneObject Canvas { get; private set; } = null!;

    public AllMainMenuDataHolder SceneData { get; private set; } = null!;

    public ToastManager ToastManager { get; } = new();

    public bool IsSpinnerShown => _spinner.IsShown;

    /// <summary>Raised on the main thread when a sign-in or the start-up has produced the user's record.</summary>
    public event EventHandler<CurrentUserDetails>? OnCurrentUserFetchedAfterLoginListeners
    {
        add => Swap(handlers => (EventHandler<CurrentUserDetails>?)Delegate.Combine(handlers, value));
        remove => Swap(handlers => (EventHandler<CurrentUserDetails>?)Delegate.Remove(handlers, value));
    }

    public void AddToQueue(string name, Action<MainMenuManager> action) => _queue.Add(name, action);

    public void AddToQueue(Action action) => _queue.Add("AddToQueue", _ => action());

    public void RunOnMainThread(Action action) => _queue.Add("RunOnMainThread", _ => action());

    public void ShowSpinner() => _spinner.Show();

    public void HideSpinner() => _spinner.Hide();

    public void ShowSpinnerAsync() => AddToQueue("ShowSpinner", manager => manager.ShowSpinner());

    public void HideSpinnerAsync() => AddToQueue("HideSpinner", manager => manager.HideSpinner());

    /// <summary>The sign-in panel and the details form give way to the spinner while a request runs.</summary>
    public void ShowAuthSpinner()
    {
        SceneData.AuthData.AuthRootPanel.SetPanelInactive();
        SceneData.UpdateUserDetailsNew.SetActive(false);
        ShowSpinner();
    }

    public void ShowAuthRootPanel()
    {
        var auth = SceneData.AuthData.AuthRootPanel;
        auth.SetActive();
        auth.ShowOnTop();
        KeepFirstRunOnTop();
    }

    /// <summary>A typed password does not outlive the panel.</summary>
    public void HideAuthRootPanel()
    {
        SceneData.AuthData.MailPasswordInputField.Text = "";
        SceneData.AuthData.AuthRootPanel.SetContainerInactive();
    }

    public void UnshowSpinnerAndAuthContainerAsync() => AddToQueue("UnshowSpinnerAndAuthContainer", manager =>
    {
        manager.HideAuthRootPanel();
        manager.HideSpinner();
    });

    public void ShowUserDetailsForm()
    {
        var form = SceneData.UpdateUserDetailsNew;
        form.SetActive(true);
        form.Root.SetAsLastSibling();
        KeepFirstRunOnTop();
    }

    public void ShowPopUp(string text) => CBU.CreateInfoPanel(text);

    public void ShowErrorPopUp(string text) => CBU.CreateErrorPanel(text);

    public void ShowEmailVerificationRequirementPopUpAsync() => AddToQueue("ShowEmailVerificationRequirement", manager =>
    {
        var container = manager.SceneData.General.VerifyEmailContainer;
        container.SetActive(true);
        container.Container.SetAsLastSibling();
        manager.KeepFirstRunOnTop();
    });

    /// <summary>Writes every text of the menu in the configured language.</summary>
    public void UpdateLanguageTextOnData() =>
        MainMenuDataTextAssigner.AssignTextsToData(LanguageConfig.GetConfiguredLanguage(), SceneData);

    /// <summary>Loads the scene at once; this menu goes with it.</summary>
    public void SceneStart(string sceneName) => Host.Scenes.Load(sceneName);

    public void ExitApp() => Host.RequestQuit();

    protected override void OnSetUp() => StartUp();

    protected override void OnUpdate()
    {
        if (!_firstFrameDrawn)
        {
            _firstFrameDrawn = true;
            ScreenSleep.KeepAwake();
        }
        _queue.TryProcess(this);
    }

    protected override void OnDestroyed()
    {
        CurrentMenuController.Destroyed(this);
        Interlocked.CompareExchange(ref _onScreen, null, this);
        ToastManager.Stop();
        _anonymousSignIn.Cancel();
        HideSpinner();
    }

    /// <summary>
    /// The first-run questions stay above every panel the start-up opens later: the terms first, then the language,
    /// since the panels are written in the language chosen.
    /// </summary>
    private void KeepFirstRunOnTop()
    {
        Canvas.FindChild(LanguageSelectionListComponent.PanelName)?.SetAsLastSibling();
        Canvas.FindChild(TermsAndConditionsComponent.ScreenName)?.SetAsLastSibling();
    }

    internal void RaiseCurrentUserFetched(CurrentUserDetails user)
    {
        var handlers = Volatile.Read(ref _onCurrentUserFetchedAfterLogin);
        handlers?.Invoke(this, user);
    }

    private void Swap(Func<EventHandler<CurrentUserDetails>?, EventHandler<CurrentUserDetails>?> change)
    {
        EventHandler<CurrentUserDetails>? seen;
        EventHandler<CurrentUserDetails>? current = Volatile.Read(ref _onCurrentUserFetchedAfterLogin);
        do
        {
            seen = current;
            current = Interlocked.CompareExchange(ref _onCurrentUserFetchedAfterLogin, change(seen), seen);
        }
        while (!ReferenceEquals(current, seen));
    }

    private static void LogStep(string text) => LogManager.Log(CallingMethod.Current(), text);
}
