/*
 * Opens the list of received game requests over the menu's canvas and wires each row's accept and
 * reject to the backend action. Act hands the generic list its row factory, a function that reads
 * the requests from AppState, and the callback that hides the button's badge. Both answers of a
 * row end in OnInviteAcceptOrReject, which differs only in its accept flag.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Notifications;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.State;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

public sealed class ShowGameRequestsButtonAction(MainMenuManager manager) : IButtonAction
{
    public MainMenuManager Manager { get; } = manager;

    public void Act() => GameRequestListComponent.Create(Manager.Canvas, new GenericListComponent<GameRequestListItemElement>.Init(
        Manager, ActorsAndReducers.Instance, true, LanguageConfig.GetConfiguredLanguage().UsernamePlaceholder, CreateGameRequestSceneObject,
        () => AppState.Instance.GameRequests, item => item.friend!.id!, DeactivateBadgeAndClearNotificationCount, null, null));

    /// <summary>
    /// DeactivateBadge only hides the badge and keeps BadgeCount, so the count read after it is
    /// still the one to clear.
    /// </summary>
    public void DeactivateBadgeAndClearNotificationCount()
    {
        var badge = Manager.SceneData.Buttons.GameRequestsButton;
        badge.DeactivateBadge();
        NotificationService.ClearNotificationCount(badge.BadgeCount);
    }

    public void CreateGameRequestSceneObject(SceneObject root, SceneObject content, GameRequestListItemElement request) =>
        GameRequestItemComponent.CreateItem(content, request,
            (id, row) => OnInviteAcceptOrReject(id, row, true),
            (id, row) => OnInviteAcceptOrReject(id, row, false));

    public void OnInviteAcceptOrReject(string id, SceneObject row, bool accept) =>
        new AcceptOrRejectGameRequestButtonAction(Manager, id, accept, row).Act();
}
