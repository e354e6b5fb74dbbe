/*
 * Starts the main menu in a headless app on top of settings kept in memory. Settings store and
 * language are global, so the constructor sets both before it loads the scene, and Dispose puts
 * the store back. Tests that use this world must therefore dispose of it.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Storage;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.menus.Scenes.MainMenu;

/// <summary>A headless app showing the main menu, with the stored settings of a fresh or a returning user.</summary>
internal sealed class MenuWorld : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this still catches the store that was
    /// in place earlier.
    /// </summary>
    private readonly ISettingsStore _originalStore = PreferencesHelper.Store;

    public MenuWorld(bool termsAccepted = true, string? language = "English")
    {
        Store = new MemorySettingsStore();
        if (termsAccepted)
            Store.SetString(nameof(PreferenceKeys.TERMS_AND_CONDITIONS_ACCEPTED), "True");
        // A null language leaves the key unset, as for a user who has not chosen one.
        if (language is not null)
            Store.SetString(nameof(PreferenceKeys.LANGUAGE), language);
        PreferencesHelper.SetStore(Store);
        LanguageConfig.SetConfiguredLanguage(English.Instance);

        App = new HeadlessApp();
        FoundationTemplates.Register(App.Host.Resources);
        MainMenuScene.Register(App.Host.Scenes);
        App.LoadScene(AllGamesScenes.MainMenu);
        App.Step();
    }

    public HeadlessApp App { get; }

    public MemorySettingsStore Store { get; }

    public SceneObject Canvas => App.Canvas;

    public MainMenuManager Manager => App.Find(MainMenuScene.ControllerName).GetComponent<MainMenuManager>()!;

    public SceneObject At(string path) => SceneObjectUtils.GetFrom(Canvas, path);

    public void Dispose()
    {
        // Manager is looked up in the scene, so the menu must still be loaded here.
        Manager.ToastManager.Stop();
        PreferencesHelper.SetStore(_originalStore);
        LanguageConfig.SetConfiguredLanguage(English.Instance);
    }
}
