using Microsoft.Extensions.DependencyInjection;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Scenes.MainMenu.Loaders;
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Storage;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.App.Tests.Settings;

/// <summary>
/// The main menu headless against the stand-in, its controller and all, with a fresh device (stored settings and
/// cache) per test. The app's online services are one per process, so every world signs the last user out first.
/// </summary>
internal sealed class SettingsWorld : IDisposable
{
    public const string Password = "secret-pass1";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "delvora-settings", Guid.NewGuid().ToString("N"));

    private SettingsWorld(HeadlessApp app) => App = app;

    public HeadlessApp App { get; }

    public MainMenuManager Manager => App.Find(MainMenuScene.ControllerName).GetComponent<MainMenuManager>()!;

    /// <summary>The menu of a new anonymous user, or of a new e-mail account when an address is given.</summary>
    public static SettingsWorld Start(string? email = null, ILanguage? language = null)
    {
        var app = new HeadlessApp(resources: GameResources.Pack);
        var world = new SettingsWorld(app);
        PrepareDevice(email, language, world._folder);
        RegisterScenes(app.Host);
        app.LoadScene(AllGamesScenes.MainMenu);
        world.StepUntil(() => CurrentUserDetails.CurrentUserInstance.IsPresent() && !world.Manager.IsSpinnerShown, "the user's record");
        return world;
    }

    /// <summary>A fresh device: nobody signed in, sound on, terms accepted, the language stored; an e-mail account registered and verified when given.</summary>
    public static void PrepareDevice(string? email, ILanguage? language, string cacheFolder)
    {
        _ = MenuStandIn.Backend;
        MainMenuManager.UserRecordDelay = TimeSpan.FromMilliseconds(300);
        NetworkReachability.Instance = NetworkReachability.Answering(() => true);
        var logIn = ConfigurationSupplier.GetConfiguration(ConfigurationType.Online).GetAuthManager();
        if (logIn.IsLoggedIn())
            logIn.LogOut().Within().GetAwaiter().GetResult();
        CurrentUserDetails.ClearInstance();
        SoundManager.Mute = false;
        LanguageConfig.SetConfiguredLanguage(language ?? English.Instance);

        var store = new MemorySettingsStore();
        store.SetString(nameof(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED), "True");
        store.SetString(nameof(PreferenceKeys.LANGUAGE), (language ?? English.Instance).LanguageName);
        PreferencesHelper.SetStore(store);
        if (email is not null)
        {
            logIn.RegisterEmail(email, Password).Within().GetAwaiter().GetResult();
            Verify(email, logIn);
            PreferencesHelper.SetLastLoggedInMethod(LogInMethod.Email);
        }
        Directory.CreateDirectory(cacheFolder);
        MainMenuManager.PersistenceFolder = () => cacheFolder;
    }

    public static void RegisterScenes(Engine.Hosting.EngineHost host)
    {
        FoundationTemplates.Register(host.Resources);
        MainMenuScene.Register(host.Scenes);
        SmallScenesRegistry.Register(host);
    }

    /// <summary>Sets the user's names on the server, as the details form would.</summary>
    public static void SaveNames(MainMenuManager manager, string username, string name)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        manager.UsersActions.UpdateCurrentUserDetails(new UserDetailsUpdateBody(username, name), done.SetResult,
            error => done.SetException(new Exception(error.ToString())));
        done.Task.Within().GetAwaiter().GetResult();
    }

    public CurrentUserDetails User => CurrentUserDetails.CurrentUserInstance.Get();

    /// <summary>Follows the verification link from the stand-in's outbox, as the user would from the mail.</summary>
    private static void Verify(string email, Authentication.ILogInManager logIn)
    {
        var outbox = MenuStandIn.Backend.App.Services.GetRequiredService<MailOutbox>();
        if (outbox.LinksFor(email, MailOutbox.VerifyKind).Count == 0)
            logIn.SendVerificationEmail();
        Eventually.True(() => outbox.LinksFor(email, MailOutbox.VerifyKind).Count > 0, "the verification mail").Within().GetAwaiter().GetResult();
        using var http = new HttpClient();
        http.GetAsync(outbox.LinksFor(email, MailOutbox.VerifyKind)[^1]).Within().GetAwaiter().GetResult().EnsureSuccessStatusCode();
        logIn.ReloadCurrentUserAsync().Within().GetAwaiter().GetResult();
    }

    public static string NewEmail() => UniqueEmail.New("settings");

    public static string NewUsername() => "u" + Guid.NewGuid().ToString("N")[..12];

    /// <summary>Gives the signed-in user a new username and this name, as the details form would, and waits for the record.</summary>
    public string GiveNames(string name)
    {
        var username = NewUsername();
        SaveNames(Manager, username, name);
        StepUntil(() => User.Username == username && User.Name == name, "the names in the record");
        // An unverified address gets the verification reminder; neither is what these tests look at.
        foreach (var form in App.FindAll(obj => obj.Name is SetUserDetailsAfterLoginComponent.RootPath or "VerifyEmailRootPanel"))
            form.SetActive(false);
        return username;
    }

    public Button Button(string caption) => Row(caption).GetComponentInChildren<Button>()!;

    public SceneObject? Panel => App.Host.Scenes.Find(SettingsComponent.RootPath + "/" + SettingsComponent.PanelName);

    /// <summary>A new account without names gets the details form first; these tests leave it for later.</summary>
    public void LeaveTheDetailsForm()
    {
        foreach (var form in App.FindAll(obj => obj.Name == SetUserDetailsAfterLoginComponent.RootPath))
            form.SetActive(false);
    }

    public void OpenSettings()
    {
        LeaveTheDetailsForm();
        App.Click(App.Find(AllMainMenuDataLoader.CanvasPath + "/" + MainMenuButtonsLoader.SettingsButtonPath));
        App.Step();
        if (Panel is null)
            throw new InvalidOperationException("The settings did not open over: " + string.Join(", ",
                App.Canvas.Children.Where(child => child.ActiveSelf).Select(child => child.Name)));
    }

    /// <summary>The panel's rows, top to bottom, as the texts they show.</summary>
    public List<string> Rows() => Panel!.Children.Select(row =>
        string.Join(" ", row.GetComponentsInChildren<Label>().Select(label => label.Content).Where(text => text.Length > 0))).ToList();

    public SceneObject Row(string text) => Panel!.Children.First(row => row.GetComponentsInChildren<Label>().Any(label => label.Content == text));

    public void StepUntil(Func<bool> condition, string what, int timeoutSeconds = 15)
    {
        if (!App.StepUntil(condition, TimeSpan.FromSeconds(timeoutSeconds)))
            throw new TimeoutException("Timed out waiting for " + what + Environment.NewLine + App.DumpTree());
    }

    /// <summary>A few frames with real time between them, for answers that should not come.</summary>
    public void Settle(int frames = 20)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step();
            Thread.Sleep(5);
        }
    }

    public void Dispose()
    {
        Manager.ToastManager.Stop();
        LanguageConfig.SetConfiguredLanguage(English.Instance);
        // The folder stays: the menu's last cache writes may still be on their way.
    }
}
