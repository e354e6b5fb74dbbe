/*
 * Starts the "how_to_play" scene through the menu manager when its button is clicked.
 */
namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

public sealed class HowToPlayButtonAction(MainMenuManager manager) : IButtonAction
{
    public const string SceneName = "how_to_play";

    public MainMenuManager Manager { get; } = manager;

    public void Act() => Manager.SceneStart(SceneName);
}
