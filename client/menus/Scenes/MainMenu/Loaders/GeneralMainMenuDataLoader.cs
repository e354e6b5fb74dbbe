/*
 * Finds the general controls of the menu by path and builds their holder. The canvas is looked up
 * once, and the other paths are resolved from it. The verification container and the score menu
 * receive their root object and do their own set-up.
 */
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Scenes.MainMenu.Loaders;

public sealed class GeneralMainMenuDataLoader
{
    public const string CanvasPath = "Canvas";
    /// <summary>
    /// The paths are relative to the canvas and must match the names in the scene; a renamed object
    /// needs the same change here.
    /// </summary>
    public const string OnlineUserCountTextPath = "OnlineUsersPanel/OnlineUsersContainer/OnlineUsersCounter";
    public const string OnlineUserCountLabelTextPath = "OnlineUsersPanel/Label";
    public const string UserProfilePicPath = "UserProfileBackground/UserProfile";
    /// <summary>
    /// Also a path, to the label that shows the welcome text.
    /// </summary>
    public const string WelcomeText = "WelcomeTextHolder/Info";
    public const string EmailVerificationContainerPath = "VerifyEmailRootPanel";
    public const string ChooseOnlineScorePanelPath = "ChooseOnlineScorePanel";

    public MainMenuGeneralDataHolder LoadData()
    {
        var canvas = SceneUtils.GetSceneObject(CanvasPath);
        // Arguments go by position, caption label before counter label. The "!" marks only quiet
        // the compiler and check nothing at run time.
        return new MainMenuGeneralDataHolder(
            SceneObjectUtils.GetFrom(canvas, OnlineUserCountLabelTextPath).GetComponent<Label>()!,
            SceneObjectUtils.GetFrom(canvas, OnlineUserCountTextPath).GetComponent<Label>()!,
            SceneObjectUtils.GetFrom(canvas, UserProfilePicPath).GetComponent<Image>()!,
            SceneObjectUtils.GetFrom(canvas, WelcomeText).GetComponent<Label>()!,
            new VerifyEmailContainer(SceneObjectUtils.GetFrom(canvas, EmailVerificationContainerPath)),
            OnlineGameScoreMenu.SetUp(SceneObjectUtils.GetFrom(canvas, ChooseOnlineScorePanelPath)));
    }
}
