/*
 * Starts the "about" scene through the menu manager when its button is clicked.
 */
namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

public sealed class AboutButtonAction(MainMenuManager manager) : IButtonAction
{
    public const string SceneName = "about";

    public MainMenuManager Manager { get; } = manager;

    public void Act() => Manager.SceneStart(SceneName);
}
