/*
 * Shows the friends held in AppState and carries a deletion from the profile to the backend. A tap
 * runs OpenProfile, the profile's Delete asks for confirmation, and the confirmed answer starts
 * the backend call. The profile object is passed along this whole path, because it closes only
 * when the call succeeds. The call's continuation runs on the default scheduler, so it hands
 * changes to scene objects to the manager's main thread.
 */
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Notifications;
using Tovrin.Delvora.Scenes.General.Components;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.State;
using Tovrin.Delvora.State.Actions;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>The friends list: a tap opens the friend's profile, where the friend can be deleted; "+" adds one by username.</summary>
public sealed class ShowFriendsButtonAction(MainMenuManager manager) : IButtonAction
{
    public const string AddText = "+";

    public MainMenuManager Manager { get; } = manager;

    /// <summary>
    /// The friends are passed as a function, so each call of it reads the current AppState. An
    /// item's id serves as its key and must not be null.
    /// </summary>
    public void Act() => FriendListComponent.Create(Manager.Canvas, new GenericListComponent<FriendListItemElement>.Init(
        Manager, ActorsAndReducers.Instance, true, LanguageConfig.GetConfiguredLanguage().UsernamePlaceholder,
        (_, content, item) => FriendItemComponent.CreateFriendItem(content, item, OpenProfile),
        () => AppState.Instance.Friends, item => item.id!, DeactivateBadgeAndClearNotificationCount,
        panel => [(AddText, () =>
        {
            // The list panel is destroyed before the add panel is created on the same canvas, so
            // the two are not open together.
            panel.Destroy();
            AddFriendComponent.CreateFromCanvas(Manager.Canvas, Manager);
        })],
        null));

    /// <summary>
    /// Given to the list as a callback; it hides the badge on the friends button and then clears
    /// the notification count behind it.
    /// </summary>
    public void DeactivateBadgeAndClearNotificationCount()
    {
        var badge = Manager.SceneData.Buttons.FriendsButton;
        badge.DeactivateBadge();
        NotificationService.ClearNotificationCount(badge.BadgeCount);
    }

    /// <summary>
    /// Only asks the question: nothing is deleted yet, and the profile stays open under the
    /// confirmation.
    /// </summary>
    public void OnDeleteFriendClicked(SceneObject profile, FriendListItemElement friend)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        CBU.CreateConfirmationPanel(language, language.AreYouSureYouWouldLikeToDeleteFriendX(friend.username),
            confirmation => OnDeleteFriendConfirmationClicked(language, friend, confirmation, profile), true);
    }

    /// <summary>
    /// Takes the language captured when Delete was clicked, so the error text matches the question
    /// asked. The confirmation goes at once, and the spinner stands in for it during the call.
    /// </summary>
    public void OnDeleteFriendConfirmationClicked(ILanguage language, FriendListItemElement friend, SceneObject confirmation, SceneObject profile)
    {
        confirmation.Destroy();
        var spinner = SpinnerComponent.Create();
        DeleteFriendCloudFunction.DeleteFriend(friend.id!, Manager.Backend).ContinueWith(task =>
        {
            // Runs before the outcome is looked at, so the spinner goes after success, failure and
            // cancellation alike.
            Manager.RunOnMainThread(spinner.Destroy);
            if (task.IsCompletedSuccessfully)
            {
                // Only success closes the profile; the dispatched fetch action, with Clear set,
                // then concerns the whole friends list and not just this friend.
                Manager.RunOnMainThread(profile.Destroy);
                ActorsAndReducers.Instance.ActReduce(new ListFetchAction<FriendListItemElement> { Clear = true });
            }
            else
            {
                // A cancelled call is the transport's time-out: the friend may still be there.
                LogManager.LogError(CallingMethod.Current(), "Error deleting friend with id " + friend.id,
                    task.Exception ?? (Exception)new TaskCanceledException(task));
                // The profile is left open on this path, so the user can press Delete again.
                Manager.RunOnMainThread(() => CBU.CreateErrorPanel(language.AnErrorOccurredPleaseTryAgainLater));
            }
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// The profile's callback gives back only its root object, so the lambda captures the friend
    /// that the deletion needs.
    /// </summary>
    private void OpenProfile(FriendListItemElement friend) =>
        PersonProfileComponent.CreateFromCanvas(Manager, Manager.Canvas, Person.From(friend), profile => OnDeleteFriendClicked(profile, friend));
}
