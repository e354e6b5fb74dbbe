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

        M.InteractiveInfo.GlobalSeat = SeatUtils.LocalSeatToGlobalSeat(Seat, me.GlobalSeat);
        var other = M.GetOtherPlayerByGlobalSeat(M.InteractiveInfo.GlobalSeat);
        var settings = other.User.Details.publicProfileSettings;
        var isPublic = settings?.profileVisibility != ProfileVisibility.PRIVATE;
        var allowsFriendRequests = settings?.allowFriendRequests ?? true;
        if (!allowsFriendRequests && !isPublic)
        {
            return;
        }

        var options = M.GameSceneData.InteractiveOptions;
        options.Root.Placement.WorldPosition = other.Root.Placement.WorldPosition;
        options.Root.SetActive(true);
        Show(options.ViewProfile, isPublic, LanguageConfig.GetConfiguredLanguage().ViewProfile);
        Show(options.AddFriend, allowsFriendRequests, LanguageConfig.GetConfiguredLanguage().AddFriend);
        options.ChangeSeat.SceneObject.SetActive(false);
    }

    private static void Show(Button button, bool shown, string caption)
    {
        button.SceneObject.SetActive(shown);
        if (button.SceneObject.GetComponentInChildren<Label>() is { } label)
        {
            label.Content = caption;
        }
    }
}
