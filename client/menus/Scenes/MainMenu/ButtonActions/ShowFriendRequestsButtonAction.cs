/*
 * Opens the list of friend requests held in AppState and gives each item an accept and a reject
 * callback. Either one creates an AcceptOrRejectFriendRequestButtonAction, which sends the
 * decision to the store; nothing here removes the row.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Notifications;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.State;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

public sealed class ShowFriendRequestsButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    /// <summary>
    /// The requests are passed as a function, so each call of it reads the current AppState and not
    /// a copy from the click. Items are keyed by id, which must not be null.
    /// </summary>
    public void Act() => FriendRequestListComponent.Create(Manager.Canvas, new GenericListComponent<FriendRequestListItemElement>.Init(
        Manager, ActorsAndReducers.Instance, true, LanguageConfig.GetConfiguredLanguage().UsernamePlaceholder,
        (_, content, item) => FriendRequestItemComponent.CreateFriendItem(Manager, content, item,
            id => new AcceptOrRejectFriendRequestButtonAction(id, true).Act(),
            id => new AcceptOrRejectFriendRequestButtonAction(id, false).Act()),
        () => AppState.Instance.FriendRequests, item => item.id!, DeactivateBadgeAndClearNotificationCount, null, null));

    /// <summary>
    /// Given to the list as a callback, not called by Act itself; it hides the badge on the menu
    /// button and then clears the notification count behind it.
    /// </summary>
    public void DeactivateBadgeAndClearNotificationCount()
    {
        var badge = Manager.SceneData.Buttons.FriendRequestsButton;
        badge.DeactivateBadge();
        NotificationService.ClearNotificationCount(badge.BadgeCount);
    }
}
