namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions.SignIn;

/// <summary>The panel's Later: the typed password leaves the screen with the panel.</summary>
public sealed class CloseAuthPanelButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public void Act() => Manager.HideAuthRootPanel();
}
