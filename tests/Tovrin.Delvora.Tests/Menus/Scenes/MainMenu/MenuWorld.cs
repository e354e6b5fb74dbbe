using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Delvora.Scenes.MainMenu.Loaders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu;

/// <summary>A headless app showing the main menu's objects, found and bound as the menu finds them, without its controller.</summary>
internal sealed class MenuWorld
{
    public MenuWorld()
    {
        App = new HeadlessApp(resources: GameResources.Pack);
        FoundationTemplates.Register(App.Host.Resources);
        App.LoadScene(AllGamesScenes.MainMenu, MainMenuScene.BuildCanvas);
        App.Step();
        Data = new AllMainMenuDataLoader().LoadData();
    }

    public HeadlessApp App { get; }

    public AllMainMenuDataHolder Data { get; }

    public SceneObject Canvas => App.Canvas;

    public SceneObject At(string path) => SceneObjectUtils.GetFrom(Canvas, path);
}
