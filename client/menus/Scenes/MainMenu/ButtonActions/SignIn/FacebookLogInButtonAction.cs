using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions.SignIn;

/// <summary>
/// Asks for a Facebook sign-in, which this system's sign-in service refuses. A refusal, at once or later, is only
/// logged: nothing reaches the click dispatch and the menu shows nothing.
/// </summary>
public sealed class FacebookLogInButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public void Act()
    {
        try
        {
            Manager.LogInManager.SignInFacebook().ContinueWith(task =>
            {
                if (task.IsFaulted)
                    LogManager.LogError(CallingMethod.Current(), "Facebook sign-in refused", task.Exception!);
            }, TaskScheduler.Default);
        }
        catch (Exception error)
        {
            LogManager.LogError(CallingMethod.Current(), "Facebook sign-in refused", error);
        }
    }
}
