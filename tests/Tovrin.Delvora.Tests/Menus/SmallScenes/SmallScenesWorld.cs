using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Input;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Menus.SmallScenes;

/// <summary>A headless app with the small scenes registered and an empty stand-in for "main_menu"; the language set per test.</summary>
internal sealed class SmallScenesWorld : IDisposable
{
    public SmallScenesWorld(ILanguage? language = null)
    {
        LanguageConfig.SetConfiguredLanguage(language ?? English.Instance);
        FoundationTemplates.Register(App.Host.Resources);
        SmallScenesRegistry.Register(App.Host);
        App.Host.Scenes.Register(AllGamesScenes.MainMenu, _ => { });
    }

    public HeadlessApp App { get; } = new(resources: GameResources.Pack);

    public string? MainScene => App.Host.Scenes.Main?.Name;

    public void Open(string scene)
    {
        App.LoadScene(scene);
        App.Step(2);
    }

    public void PressEscape() => App.Key(Key.Escape);

    public IEnumerable<string> TextsUnder(string path) =>
        App.Find(path).Children.Where(child => child.ActiveSelf).Select(child => TextOf(child));

    public static string TextOf(SceneObject obj) =>
        string.Join(" | ", obj.GetComponentsInChildren<Label>(includeInactive: false).Select(label => label.Content));

    public void Dispose() => LanguageConfig.SetConfiguredLanguage(English.Instance);
}
