namespace Tovrin.Delvora.Scenes;

/// <summary>The scene the app opens with and returns to.</summary>
public static class AllGamesScenes
{
    public const string MainMenu = "main_menu";
}
