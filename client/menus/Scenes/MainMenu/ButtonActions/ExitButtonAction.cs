/*
 * Forwards the exit button's click to the menu manager's ExitApp.
 */
namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

public sealed class ExitButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public void Act() => Manager.ExitApp();
}
