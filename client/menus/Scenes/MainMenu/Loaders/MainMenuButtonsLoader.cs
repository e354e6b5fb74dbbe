/*
 * Finds the menu's buttons by path under the canvas and builds their holder. Play, help, about and
 * exit buttons are under "MenuItems", while profile, settings and the social buttons have places
 * of their own. The social buttons are also wrapped so that they can show a count.
 */
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Loaders;

public sealed class MainMenuButtonsLoader
{
    public const string CanvasPath = "Canvas";
    public const string PlayOnlineButtonPath = "MenuItems/Play";
    public const string PlayWithFriendsButtonPath = "MenuItems/PlayWithFriends";
    public const string PlayOfflineButtonPath = "MenuItems/Offline";
    public const string HowToPlayButtonPath = "MenuItems/How";
    public const string AboutButtonPath = "MenuItems/About";
    public const string ExitButtonPath = "MenuItems/Exit";
    /// <summary>
    /// The button is on the background object, the parent of the picture that
    /// GeneralMainMenuDataLoader finds at "UserProfileBackground/UserProfile".
    /// </summary>
    public const string UserProfileButtonPath = "UserProfileBackground";
    public const string SettingsButtonPath = "Settings/Circle/Settings";
    /// <summary>
    /// These three constants are paths too, to direct children of the canvas.
    /// </summary>
    public const string FriendsButton = "Friends";
    public const string FriendRequestsButton = "FriendRequests";
    public const string GameRequestsButton = "GameRequests";

    public MainMenuButtonsHolder Load()
    {
        var canvas = SceneUtils.GetSceneObject(CanvasPath);
        // The order must match the holder's constructor, because eight neighbouring arguments are
        // plain buttons and a swap would compile.
        return new MainMenuButtonsHolder(
            ButtonAt(canvas, PlayOnlineButtonPath),
            ButtonAt(canvas, PlayWithFriendsButtonPath),
            ButtonAt(canvas, PlayOfflineButtonPath),
            ButtonAt(canvas, HowToPlayButtonPath),
            ButtonAt(canvas, AboutButtonPath),
            ButtonAt(canvas, ExitButtonPath),
            ButtonAt(canvas, UserProfileButtonPath),
            ButtonAt(canvas, SettingsButtonPath),
            ButtonWithBadge.FromCommonBadgePath(ButtonAt(canvas, FriendsButton)),
            ButtonWithBadge.FromCommonBadgePath(ButtonAt(canvas, FriendRequestsButton)),
            ButtonWithBadge.FromCommonBadgePath(ButtonAt(canvas, GameRequestsButton)));
    }

    /// <summary>
    /// The "!" does not check that the object has a Button; it only tells the compiler to treat the
    /// result as not null.
    /// </summary>
    private static Button ButtonAt(SceneObject canvas, string path) => SceneObjectUtils.GetFrom(canvas, path).GetComponent<Button>()!;
}
