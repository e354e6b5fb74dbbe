using Tovrin.Delvora.Notifications;
using Tovrin.Delvora.Notifications.DataMessages;
using Tovrin.Delvora.Scenes.MainMenu.Components;

namespace Tovrin.Delvora.Scenes.MainMenu.Listeners;

/// <summary>
/// Counts pushed notifications up on the menu's badges. A menu made again on a return from the table connects no
/// listener of its own, so a push that finds this listener's menu gone counts on the menu shown now.
/// </summary>
public sealed class MainMenuNotificationDataMessageListener(MainMenuManager mainMenuManager) : INotificationDataMessageListener
{
    public MainMenuManager MainMenuManager { get; } = mainMenuManager;

    public void OnFriendAccept(FriendAcceptNotificationDataMessage message) => Increment(buttons => buttons.FriendsButton);

    public void OnFriendRequest(FriendRequestNotificationDataMessage message) => Increment(buttons => buttons.FriendRequestsButton);

    public void OnGameRequest(GameRequestNotificationDataMessage message) => Increment(buttons => buttons.GameRequestsButton);

    private void Increment(Func<DataHolders.MainMenuButtonsHolder, ButtonWithBadge> badge)
    {
        var menu = MainMenuManager.SceneObject is { IsDestroyed: false } ? MainMenuManager : MainMenu.MainMenuManager.OnScreen;
        if (menu is not null)
            badge(menu.SceneData.Buttons).Increment(1);
    }
}
