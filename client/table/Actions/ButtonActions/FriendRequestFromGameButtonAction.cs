using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>A friend request to the player whose options are open; a failure leaves the options open.</summary>
public sealed class FriendRequestFromGameButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        if (SeatedPlayers.OtherAt(Manager, Manager.InteractiveInfo.GlobalSeat) is not { } player)
        {
            return;
        }

        FriendRequestCloudFunction.RequestByFriendId(player.Id,
            () => Manager.AddToQueue("AddFriend", m => m.GameSceneData.InteractiveOptions.Root.SetActive(false)),
            _ => { });
    }
}
