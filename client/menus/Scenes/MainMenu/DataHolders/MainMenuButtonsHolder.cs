/*
 * Keeps the main menu's buttons in one place, for captions and for the social badges. The three
 * badge buttons are raised by pushed notifications, set from the user record's counters and
 * switched off when an account is forgotten.
 */
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.DataHolders;

/// <summary>
/// Eight plain buttons and then three badge buttons share a type, so swapped arguments still
/// compile; keep this order in step with MainMenuButtonsLoader.
/// </summary>
public sealed class MainMenuButtonsHolder(
    Button playOnlineButton, Button playWithFriendsButton, Button playOfflineButton, Button howToPlayButton, Button aboutButton,
    Button exitButton, Button profileButton, Button settingsButton, ButtonWithBadge friendsButton, ButtonWithBadge friendRequestsButton,
    ButtonWithBadge gameRequestsButton)
{
    public Button PlayOnlineButton { get; } = playOnlineButton;

    public Button PlayWithFriendsButton { get; } = playWithFriendsButton;

    public Button PlayOfflineButton { get; } = playOfflineButton;

    public Button HowToPlayButton { get; } = howToPlayButton;

    public Button AboutButton { get; } = aboutButton;

    public Button ExitButton { get; } = exitButton;

    public Button ProfileButton { get; } = profileButton;

    public Button SettingsButton { get; } = settingsButton;

    public ButtonWithBadge FriendsButton { get; } = friendsButton;

    public ButtonWithBadge FriendRequestsButton { get; } = friendRequestsButton;

    public ButtonWithBadge GameRequestsButton { get; } = gameRequestsButton;
}
