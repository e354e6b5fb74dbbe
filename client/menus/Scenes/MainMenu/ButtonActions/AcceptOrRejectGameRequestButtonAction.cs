using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>
/// An answer to a friend's invitation. An acceptance takes the user to that table; a rejection removes the row.
/// A request the backend no longer holds (answered already) leaves the list too, so it cannot be answered twice.
/// </summary>
public sealed class AcceptOrRejectGameRequestButtonAction(MainMenuManager manager, string userId, bool accept, SceneObject gameRequestItemToDestroyOnSuccess)
    : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public string UserId { get; } = userId;

    public bool Accept { get; } = accept;

    public SceneObject RequestItem { get; } = gameRequestItemToDestroyOnSuccess;

    public void Act() => AcceptGameRequestCloudFunction.Accept(UserId, Accept,
        response => Manager.AddToQueue("Game request answered", manager =>
        {
            if (!Accept)
            {
                RequestItem.Destroy();
                return;
            }
            GameManager.GameRequestAcceptanceResponse = response;
            manager.SceneStart(PlayOfflineButtonAction.TableScene);
        }),
        error =>
        {
            LogManager.LogError(CallingMethod.Current(), "The game request of " + UserId + " was refused", error);
            Manager.AddToQueue("Game request refused", _ => RequestItem.Destroy());
            ActorsAndReducers.Instance.ActReduce(new ListFetchAction<GameRequestListItemElement> { Clear = true });
        },
        Manager.Backend);
}
