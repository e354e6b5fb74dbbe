namespace Tovrin.Delvora.Scenes.Gaming.Managers.Gui;

public sealed class InitialAndResetSceneGuiManager(GuiManager uiManager)
{
    public GuiManager UiManager { get; } = uiManager;
}
