using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>A friend request to the player whose options are open, once the game model knows him.</summary>
public sealed class FriendRequestFromGameButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        if (Manager.CurrentGame.GetOtherPlayerByGlobalSeat(Manager.InteractiveInfo.GlobalSeat) is not { } player)
        {
            return;
        }

        FriendRequestCloudFunction.RequestByFriendId(player.Id,
            () => Manager.AddToQueue("AddFriend", m => m.GameSceneData.InteractiveOptions.Root.SetActive(false)),
            _ => { });
    }
}
