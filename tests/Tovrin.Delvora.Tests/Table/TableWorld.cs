/*
 * Builds the table scene in a headless app so that tests can load its objects without a window.
 * The constructor registers the templates first, then loads the scene, whose callback builds the
 * canvas content, adds the controller and runs the caller's hook. Tests then call Load for the
 * bare objects, or Gui, which calls Load itself.
 */
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table;

/// <summary>The table scene headless, with a stand-in controller that only hosts the routines, and its objects loaded.</summary>
internal sealed class TableWorld
{
    public const string SceneName = "online_game";

    public TableWorld(TableSceneActions? actions = null, Action<Scene>? afterBuild = null, IEnumerable<string>? templates = null)
    {
        App = new HeadlessApp(resources: GameResources.Pack);
        FoundationTemplates.Register(App.Host.Resources);
        var parts = new TableParts(App.Host.Resources);
        // The builder is looked up inside the factory, so an unknown name passes this loop and
        // shows up only when the template is made.
        foreach (var name in templates ?? TableTemplates.Builders.Keys)
            App.Host.Resources.AddTemplate(name, () => TableTemplates.Builders[name](parts));
        App.LoadScene(SceneName, scene =>
        {
            OnlineGameSceneBuilder.Build(scene);
            Controller = scene.Canvas.AddComponent<RoutineHost>();
            afterBuild?.Invoke(scene);
        });
        Actions = actions ?? TableSceneActions.Inert;
    }

    public HeadlessApp App { get; }

    public TableSceneActions Actions { get; }

    /// <summary>
    /// Null until the scene callback has run; the hook given as afterBuild comes after it is set.
    /// </summary>
    public RoutineHost Controller { get; private set; } = null!;

    public SceneObject Canvas => App.Canvas;

    public AllSceneSceneObjectsHolder Load() => AllSceneObjectsLoader.LoadAll(Actions);

    /// <summary>The table loaded, with its screen manager homed where the scene put the main table.</summary>
    public GuiManager Gui()
    {
        var gui = new GuiManager(Controller, Load());
        gui.MainTableStartedPosition = gui.GameSceneData.MainTable.Placement.WorldPosition;
        return gui;
    }

    public sealed class RoutineHost : Behaviour
    {
    }
}
