/*
 * Opens the options for the player at a tapped seat. The local seat is turned into a table seat,
 * the player there is looked up, and the profile settings decide which buttons show. The chosen
 * seat stays in InteractiveInfo, where the actions behind the options read it.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>A tap on another seat's picture, online: the options that the player's settings allow, beside the seat.</summary>
public sealed class InteractiveButtonAction(GameManager m, LocalSeat seat) : IButtonAction
{
    public GameManager M { get; } = m;

    public LocalSeat Seat { get; } = seat;

    public void Act()
    {
        if (!M.IsOnline || M.Me is not { } me)
        {
            return;
        }

        // Must be set before the options show: the friend request and the seat request take their
        // target from here, not from the tapped picture.
        M.InteractiveInfo.GlobalSeat = SeatUtils.LocalSeatToGlobalSeat(Seat, me.GlobalSeat);
        if (SeatedPlayers.OtherAt(M, M.InteractiveInfo.GlobalSeat) is not { } other)
        {
            return;
        }

        var settings = other.User.Details.publicProfileSettings;
        // Missing settings allow everything: null differs from PRIVATE, so the profile is public,
        // and friend requests fall back to true.
        var isPublic = settings?.profileVisibility != ProfileVisibility.PRIVATE;
        var allowsFriendRequests = settings?.allowFriendRequests ?? true;
        var options = M.GameSceneData.InteractiveOptions;
        if (!allowsFriendRequests && !isPublic)
        {
            // Left open for a seat tapped before, its options would now act on this player.
            options.Root.SetActive(false);
            return;
        }

        options.ShowBeside(other.Root, M.GameSceneData.MainCanvas);
        Show(options.ViewProfile, isPublic, LanguageConfig.GetConfiguredLanguage().ViewProfile);
        Show(options.AddFriend, allowsFriendRequests, LanguageConfig.GetConfiguredLanguage().AddFriend);
        options.ChangeSeat.SceneObject.SetActive(false);
    }

    private static void Show(Button button, bool shown, string caption)
    {
        button.SceneObject.SetActive(shown);
        // Inactive objects are searched too, so a button just hidden still gets its caption.
        if (button.SceneObject.GetComponentInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Content = caption;
        }
    }
}
