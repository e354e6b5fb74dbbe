/*
 * Finds the player at the seat kept in InteractiveInfo and sends the request by that player's id.
 * Both answers go through the manager's queue before they touch the scene.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>A friend request to the player whose options are open; the options close either way, and a refusal says why.</summary>
public sealed class FriendRequestFromGameButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        // Looked up at the press, since the seat may have emptied after the options opened; then
        // nothing is sent.
        if (SeatedPlayers.OtherAt(Manager, Manager.InteractiveInfo.GlobalSeat) is not { } player)
        {
            return;
        }

        FriendRequestCloudFunction.RequestByFriendId(player.Id,
            () => Manager.AddToQueue("AddFriend", CloseOptions),
            error => Manager.AddToQueue("AddFriend refused", m =>
            {
                CloseOptions(m);
                GameManager.ShowErrorToast(FunctionRefusals.TextOf(error, LanguageConfig.GetConfiguredLanguage()));
            }));
    }

    private static void CloseOptions(GameManager manager) => manager.GameSceneData.InteractiveOptions.Root.SetActive(false);
}
