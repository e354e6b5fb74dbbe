/*
 * Keeps the menu's controls that belong neither to the log-in panel nor to the buttons.
 */
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Engine.Graphics;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

namespace Tovrin.Delvora.Scenes.MainMenu.DataHolders;

/// <summary>
/// The caption label comes before the counter label; both are of type Label, so swapping them
/// compiles but would put the translated caption over the number.
/// </summary>
public sealed class MainMenuGeneralDataHolder(
    Label onlineUserCountLabelText, Label onlineUserCountText, Image profilePicImage, Label welcomeText,
    VerifyEmailContainer verifyEmailContainer, OnlineGameScoreMenu onlineGameScoreMenu)
{
    public Label OnlineUserCountLabelText { get; } = onlineUserCountLabelText;

    public Label OnlineUserCountText { get; } = onlineUserCountText;

    public Image ProfilePicImage { get; } = profilePicImage;

    public Label WelcomeText { get; } = welcomeText;

    public VerifyEmailContainer VerifyEmailContainer { get; } = verifyEmailContainer;

    public OnlineGameScoreMenu OnlineGameScoreMenu { get; } = onlineGameScoreMenu;
}
