namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>Asks for the verification mail again and closes the container without waiting.</summary>
public sealed class ResendEmailVerificationButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public void Act()
    {
        Manager.LogInManager.SendVerificationEmail();
        Manager.SceneData.General.VerifyEmailContainer.SetActive(false);
    }
}
