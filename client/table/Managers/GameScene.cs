using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Hosting;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

public static class GameScene
{
    public const string SceneName = "online_game";

    /// <summary>The table scene: its data, and its one controller on the canvas, made with each load.</summary>
    public static void Register(EngineHost host, Func<GameManager> newController)
    {
        FoundationTemplates.Register(host.Resources);
        TableTemplates.Register(host.Resources);
        host.Scenes.Register(SceneName, scene =>
        {
            OnlineGameSceneBuilder.Build(scene);
            scene.Canvas.AddComponent(newController());
        });
    }
}
