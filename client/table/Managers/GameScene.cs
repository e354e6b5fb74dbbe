namespace Tovrin.Delvora.Scenes.Gaming.Managers;

public static class GameScene
{
    public const string SceneName = "online_game";
}
