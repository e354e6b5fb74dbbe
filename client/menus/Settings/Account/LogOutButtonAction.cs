/*
 * Starts the sign-out, then finishes on a pool thread: it hides the spinner, stops the user's
 * update listener and queues the clearing of account data, followed by the success callback. When
 * nobody is logged in it does nothing, and the callback does not run.
 */
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>Signs the user out and forgets what was held for the account; a failure is only logged and the user stays signed in.</summary>
public sealed class LogOutButtonAction(MainMenuManager manager, Action onSuccess) : IButtonAction
{
    private static readonly CallingMethod ActMethod = new(typeof(LogOutButtonAction).FullName!, nameof(Act), nameof(Act));

    public MainMenuManager Manager { get; } = manager;

    public Action OnSuccess { get; } = onSuccess;

    public void Act()
    {
        var logIn = Manager.LogInManager;
        if (!logIn.IsLoggedIn())
            return;
        Manager.ShowSpinner();
        var user = logIn.GetCurrentUser();
        // Read before the sign-out starts, because the listener is stopped by this id afterwards,
        // when the user may no longer be available.
        var id = user.IsPresent() ? user.Get().Id : null;
        logIn.LogOut().ContinueWith(task =>
        {
            Manager.HideSpinnerAsync();
            if (!task.IsCompletedSuccessfully)
            {
                // A cancelled task carries no exception, so one is made for the log.
                LogManager.LogError(ActMethod, "Could not log out", task.Exception ?? (Exception)new TaskCanceledException());
                return;
            }
            if (id is not null)
                Manager.UsersActions.StopListeningForCurrentUserUpdates(id);
            Manager.AddToQueue(() =>
            {
                Manager.ForgetAccount();
                Manager.SceneData.UpdateUserDetailsNew.Clear();
                OnSuccess();
            });
        }, TaskScheduler.Default);
    }
}
