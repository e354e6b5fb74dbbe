using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>
/// An answer to a friend's invitation. An acceptance takes the user to that table; a rejection removes the request.
/// A request the backend refuses (answered already) leaves too, with the reason in a toast, so it cannot be answered
/// twice; either way it leaves the store and its cache, not only the row, so that it does not come back.
/// </summary>
public sealed class AcceptOrRejectGameRequestButtonAction(MainMenuManager manager, string userId, bool accept, SceneObject gameRequestItemToDestroyOnSuccess)
    : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public string UserId { get; } = userId;

    public bool Accept { get; } = accept;

    public SceneObject RequestItem { get; } = gameRequestItemToDestroyOnSuccess;

    public void Act() => AcceptGameRequestCloudFunction.Accept(UserId, Accept,
        response =>
        {
            if (!Accept)
            {
                Forget();
                return;
            }
            Manager.AddToQueue("Game request accepted", manager =>
            {
                GameManager.GameRequestAcceptanceResponse = response;
                manager.SceneStart(PlayOfflineButtonAction.TableScene);
            });
        },
        error =>
        {
            LogManager.LogError(CallingMethod.Current(), "The game request of " + UserId + " was refused: " + error.Message);
            Forget();
            Manager.ToastManager.ShowErrorToast(FunctionRefusals.TextOf(error, LanguageConfig.GetConfiguredLanguage()));
        },
        Manager.Backend);

    private void Forget()
    {
        Manager.AddToQueue("Game request answered", _ => RequestItem.Destroy());
        ActorsAndReducers.Instance.ActReduce(new ListItemRemovedAction<GameRequestListItemElement>(UserId));
    }
}
