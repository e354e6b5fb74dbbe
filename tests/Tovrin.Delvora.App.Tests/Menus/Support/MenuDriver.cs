using Tovrin.Delvora.Config;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Storage;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.App.Tests.Menus.Support;

/// <summary>
/// One app instance, headless, as it runs inside its own load context: its profile, its settings, its log. Reached
/// from the test through plain values only, since its types are its context's own. Free of the test framework.
/// </summary>
public sealed class MenuDriver
{
    private static readonly string[] OtherScenes = ["online_game", "about", "how_to_play", "user_profile"];

    private readonly RecordingLog _log = new();
    private volatile bool _networkUp = true;
    private HeadlessApp _app = null!;

    public MenuDriver(string backendUrl, string profileFolder, string? language, bool termsAccepted)
    {
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backendUrl);
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, profileFolder);
        var folders = AppFolders.Under(profileFolder);
        ConfigurationSupplier.GetConfiguration(ConfigurationType.Online).GetBackendService();
        LogManager.SetTaggedLog(_log);
        var settings = new FileSettingsStore(folders.ConfigFolder);
        if (language is not null)
            settings.SetString(nameof(PreferenceKeys.LANGUAGE), language);
        if (termsAccepted)
            settings.SetString(nameof(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED), "True");
        PreferencesHelper.SetStore(settings);
        MainMenuManager.PersistenceFolder = () => folders.DataFolder;
        NetworkReachability.Instance = NetworkReachability.Answering(() => _networkUp);
    }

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

    public static void SetUserRecordDelay(int milliseconds) => MainMenuManager.UserRecordDelay = TimeSpan.FromMilliseconds(milliseconds);

    public void SetNetwork(bool up) => _networkUp = up;

    /// <summary>A fresh process's view: the menu with the other scenes standing in as empty scenes.</summary>
    public void Start()
    {
        _app = new HeadlessApp();
        FoundationTemplates.Register(_app.Host.Resources);
        MainMenuScene.Register(_app.Host.Scenes);
        foreach (var name in OtherScenes)
            _app.Host.Scenes.Register(name, _ => { });
        _app.LoadScene(AllGamesScenes.MainMenu);
        Step(1);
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

    public void Type(string path, string text)
    {
        _app.Host.MakeCurrent();
        _app.Type(Under(path), text);
    }

    public string FieldText(string path) => Under(path).GetComponent<InputField>()!.Text;

    public string[] ChildNames(string path) => [.. Under(path).Children.Select(c => c.Name)];

    public string Dump() => _app.DumpTree();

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

    private sealed class RecordingLog : ITaggedLog
    {
        public List<string> Lines { get; } = [];

        public void Info(string tag, string message) => Add("I " + message);

        public void Warning(string tag, string message) => Add("W " + message);

        public void Error(string tag, string message) => Add("E " + message);

        private void Add(string line)
        {
            lock (Lines)
                Lines.Add(line);
        }
    }
}
