using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Delvora.Scenes.MainMenu.Loaders;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Logging;
using Tovrin.Engine.Storage;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using Tovrin.Testing.Logging;

namespace Tovrin.Delvora.App.Tests.Menus.Support;

/// <summary>
/// One app instance, headless, as it runs inside its own load context: its profile, its settings, its log. Reached
/// from the test through plain values only, since its types are its context's own. Free of the test framework.
/// </summary>
public sealed class MenuDriver
{
    private static readonly string[] OtherScenes = ["online_game", "about", "how_to_play", "user_profile"];
    private const string BootScene = "boot";

    private readonly RecordingLog _log = new();
    private volatile bool _networkUp = true;
    private HeadlessApp _app = null!;
    private readonly List<Tovrin.Engine.Timing.FrameStamp> _frames = [];

    private readonly bool _realTable;

    public MenuDriver(string backendUrl, string profileFolder, string? language, bool termsAccepted, string? storedMethod, bool realTable, bool realNetwork)
    {
        _realTable = realTable;
        // The instance's backend is made from the environment once, here; the process's own values go back at once,
        // so that other tests in the process, in other contexts, never see this instance's.
        var url = Environment.GetEnvironmentVariable(BackendClientSettings.BackendUrlVariable);
        var profile = Environment.GetEnvironmentVariable(BackendClientSettings.ProfileVariable);
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backendUrl);
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, profileFolder);
        try
        {
            ConfigurationSupplier.GetConfiguration(ConfigurationType.Online).GetBackendService();
        }
        finally
        {
            Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, url);
            Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, profile);
        }
        var folders = AppFolders.Under(profileFolder);
        LogListener.Set(_log);
        var settings = new FileSettingsStore(folders.ConfigFolder);
        if (language is not null)
            settings.SetString(nameof(PreferenceKeys.LANGUAGE), language);
        if (termsAccepted)
            settings.SetString(nameof(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED), "True");
        if (storedMethod is not null)
            settings.SetString(nameof(PreferenceKeys.LAST_LOGGED_IN_METHOD), storedMethod);
        PreferencesHelper.SetStore(settings);
        MainMenuManager.PersistenceFolder = () => folders.DataFolder;
        // No browser opens from a test: the desktop here has none.
        Tovrin.Delvora.Web.WebPageOpener.Desktop = new Tovrin.Delvora.Web.WebPageOpener(_ => false);
        NetworkReachability.Instance = realNetwork ? NetworkReachability.ForAddress(new Uri(backendUrl)) : NetworkReachability.Answering(() => _networkUp);
    }

    /// <summary>The frames since the start that took longer, by the engine's own stamps: "frame: ms" each.</summary>
    public string[] FramesLongerThan(double milliseconds) =>
        [.. _frames.Where(stamp => stamp.Duration.TotalMilliseconds > milliseconds)
            .Select(stamp => stamp.Frame + ": " + stamp.Duration.TotalMilliseconds.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture))];

    public string SceneName => _app.Host.Scenes.Main?.Name ?? "";

    public bool HasUser => CurrentUserDetails.CurrentUserInstance.IsPresent();

    public string Username => CurrentUserDetails.CurrentUserInstance.MapOr(user => user.Username ?? "", "");

    public string UserId => CurrentUserDetails.CurrentUserInstance.MapOr(user => user.Id, "");

    public bool SpinnerShown => _app.FindAll(o => o.Name == SpinnerComponent.ContainerName).Count > 0;

    public string[] LogLines
    {
        get
        {
            lock (_log.Lines)
                return [.. _log.Lines];
        }
    }

    /// <summary>Which game requests the store shows: every change shows a new list.</summary>
    public int GameRequestsShown => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(Tovrin.Delvora.State.AppState.Instance.GameRequests.ItemsToDisplay);

    public string Mode => ConfigurationSupplier.IsOnline ? "Online" : "Simulated";

    public string StoredMethod => PreferencesHelper.GetString(PreferenceKeys.LAST_LOGGED_IN_METHOD) ?? "";

    public string Setting(string key) => PreferencesHelper.Store.GetString(key) ?? "";

    /// <summary>The friends table handed to the table scene: the score, then each chosen seat and friend.</summary>
    public string HandedFriendsTable => GameManager.CreateGameWithFriendsData is { } data
        ? ((int)data.Score).ToString(System.Globalization.CultureInfo.InvariantCulture) + " "
          + string.Join(",", data.SeatToFriend.OrderBy(e => e.Key.Array).Select(e => e.Key.Local + "=" + e.Value.username))
        : "";

    /// <summary>The table the user's record says the user sits at.</summary>
    public string CurrentTableId => CurrentUserDetails.CurrentUserInstance.MapOr(user => user.CurrentTable?.Id ?? "", "");

    public int HandedScore => (int)GameManager.OnlineScoreSet;

    public string HandedTableId => GameManager.GameRequestAcceptanceResponse?.tableId ?? "";

    /// <summary>Makes the signed-in user's record that many days old, as an account made earlier would be.</summary>
    public void SetCreatedDaysAgo(double days)
    {
        var user = CurrentUserDetails.CurrentUserInstance.Get();
        CurrentUserDetails.SetNewInstance(new CurrentUserDetails(user.Id, user.Username, user.Name, user.Power, user.Level, user.PlayerStats,
            user.Email, user.Pic, user.Settings, DateTime.UtcNow.AddDays(-days), user.CurrentTable));
    }

    /// <summary>
    /// What the table scene does with the handed friends table: creates it at the backend, which invites the friends.
    /// </summary>
    public void CreateHandedFriendsTable()
    {
        var data = GameManager.CreateGameWithFriendsData!;
        Tovrin.Delvora.CloudFunctions.CreateTableWithFriendsCloudFunction.CreateTableWithFriends(
            new Tovrin.DelvoraCore.Server.GameConfig(data.Score, data.SeatToFriend), _ => { },
            ConfigurationSupplier.GetConfiguration(ConfigurationType.Online).GetBackendService());
    }

    /// <summary>Accepts an invitation as the same user's other device would, behind this instance's back.</summary>
    public void AcceptGameRequestElsewhere(string inviterId)
    {
        using var done = new ManualResetEventSlim();
        Tovrin.Delvora.CloudFunctions.AcceptGameRequestCloudFunction.Accept(inviterId, true, _ => done.Set(), _ => done.Set(),
            ConfigurationSupplier.GetConfiguration(ConfigurationType.Online).GetBackendService());
        done.Wait(TimeSpan.FromSeconds(10));
    }

    /// <summary>As while the record has not arrived yet after a sign-in; it is kept back for <see cref="DeliverUserRecord"/>.</summary>
    public void ClearUserRecord()
    {
        _heldRecord = CurrentUserDetails.CurrentUserInstance.MapOr(user => user, null);
        CurrentUserDetails.ClearInstance();
    }

    /// <summary>The record kept back arrives, on a thread of its own, as the user's document does.</summary>
    public void DeliverUserRecord() => Task.Run(() => CurrentUserDetails.SetNewInstance(_heldRecord!)).Wait();

    public static void SetUserRecordDelay(int milliseconds) => MainMenuManager.UserRecordDelay = TimeSpan.FromMilliseconds(milliseconds);

    public void SetNetwork(bool up) => _networkUp = up;

    private CurrentUserDetails? _heldRecord;

    /// <summary>A fresh process's view: the menu with the other scenes standing in as empty scenes.</summary>
    public void Start()
    {
        NewApp();
        _app.LoadScene(AllGamesScenes.MainMenu);
        Step(1);
    }

    /// <summary>As a return from another scene does: the menu is loaded, and starts up, within a frame.</summary>
    public void StartInFrame()
    {
        CompileTheMenu();
        NewApp();
        _app.Host.Scenes.Register(BootScene, scene => scene.Canvas.AddComponent<MenuLoader>());
        _app.LoadScene(BootScene);
        Step(2);
    }

    /// <summary>
    /// The menu's screen built once apart, without its controller, so that a frame timed afterwards measures what
    /// the frame waits for rather than the compiling of the menu's code.
    /// </summary>
    private static void CompileTheMenu()
    {
        var apart = new HeadlessApp(resources: GameResources.Pack);
        FoundationTemplates.Register(apart.Host.Resources);
        apart.LoadScene(AllGamesScenes.MainMenu, MainMenuScene.BuildCanvas);
        MainMenuDataTextAssigner.AssignTextsToData(Tovrin.Delvora.Languages.English.Instance, new AllMainMenuDataLoader().LoadData());
        apart.Step(2);
    }

    private void NewApp()
    {
        _app = new HeadlessApp(resources: GameResources.Pack);
        _app.Host.FrameEnded += _frames.Add;
        FoundationTemplates.Register(_app.Host.Resources);
        MainMenuScene.Register(_app.Host.Scenes);
        foreach (var name in OtherScenes)
            _app.Host.Scenes.Register(name, _ => { });
        if (_realTable)
        {
            GameScene.Register(_app.Host, () => new GameManager());
            Tovrin.Delvora.Scenes.SmallScenes.SmallScenesRegistry.Register(_app.Host);
        }
    }

    public void LoadMenu()
    {
        _app.LoadScene(AllGamesScenes.MainMenu);
        Step(1);
    }

    public void Step(int frames)
    {
        _app.Host.MakeCurrent();
        _app.Step(frames);
    }

    public bool Shows(string path) => FindUnderCanvas(path) is { ActiveInHierarchy: true };

    public bool ShowsText(string text) => _app.FindAll(o => o.GetComponent<Label>() is { Enabled: true } label && label.Content == text).Count > 0;

    public string Text(string path) => HeadlessApp.TextOf(Under(path));

    public bool Interactable(string path) => Under(path).GetComponent<Selectable>() is { IsInteractable: true };

    public void Click(string path)
    {
        _app.Host.MakeCurrent();
        _app.Click(Under(path));
    }

    public void ClickText(string text)
    {
        _app.Host.MakeCurrent();
        _app.Click(text);
    }

    /// <summary>Of several labels with the text, the one drawn last, on top.</summary>
    public void ClickTopmost(string text)
    {
        _app.Host.MakeCurrent();
        _app.Click(_app.FindAll(o => o.GetComponent<Label>() is { Enabled: true } label && label.Content == text)[^1]);
    }

    public void Type(string path, string text)
    {
        _app.Host.MakeCurrent();
        _app.Type(Under(path), text);
    }

    public void ClearField(string path) => Under(path).GetComponent<InputField>()!.Text = "";

    public string FieldText(string path) => Under(path).GetComponent<InputField>()!.Text;

    public string[] ChildNames(string path) => [.. Under(path).Children.Select(c => c.Name)];

    public string Dump() => _app.DumpTree();

    /// <summary>Every label's text in the loaded scenes, shown or not yet: "scene:path=text" each.</summary>
    public string[] Captions() =>
        [.. _app.Host.Scenes.Loaded.SelectMany(scene => scene.Roots.SelectMany(root => root.SelfAndDescendants(includeInactive: true))
            .Where(obj => obj.GetComponent<Label>() is { Content.Length: > 0 })
            .Select(obj => scene.Name + ":" + obj.Path + "=" + obj.GetComponent<Label>()!.Content))];

    /// <summary>The back key, as Escape on the desktop.</summary>
    public void Back()
    {
        _app.Host.MakeCurrent();
        _app.Key(Tovrin.Engine.Input.Key.Escape);
    }

    public void Stop()
    {
        _app.Host.MakeCurrent();
        MainMenuManager.OnScreen?.ToastManager.Stop();
        foreach (var scene in _app.Host.Scenes.Loaded.ToArray())
            _app.Host.Scenes.Unload(scene);
    }

    private SceneObject? FindUnderCanvas(string path) => _app.Canvas.FindChild(path);

    private SceneObject Under(string path) =>
        FindUnderCanvas(path) ?? throw new InvalidOperationException("No object Canvas/" + path + Environment.NewLine + _app.DumpTree());

    private sealed class MenuLoader : Behaviour
    {
        protected override void OnUpdate() => Host.Scenes.Load(AllGamesScenes.MainMenu);
    }

    private sealed class RecordingLog : ILogSink
    {
        public List<string> Lines { get; } = [];

        public void Write(LogEntry entry) => Add(entry.Level.ToString()[..1] + " " + entry.Message);

        private void Add(string line)
        {
            lock (Lines)
                Lines.Add(line);
        }
    }
}
