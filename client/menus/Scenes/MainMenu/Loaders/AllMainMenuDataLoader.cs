/*
 * Gathers the menu's controls into one holder by running the three loaders and the details form's
 * factory.
 */
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Scenes.MainMenu.DataHolders;
using Tovrin.Delvora.Utils;

namespace Tovrin.Delvora.Scenes.MainMenu.Loaders;

public sealed class AllMainMenuDataLoader
{
    public const string CanvasPath = "Canvas";

    /// <summary>
    /// The canvas and its children must exist before this call. Each call builds new wrappers and
    /// wires their listeners again.
    /// </summary>
    public AllMainMenuDataHolder LoadData() => new(
        new GeneralMainMenuDataLoader().LoadData(),
        new MainMenuAuthPanelDataLoader().LoadData(),
        new MainMenuButtonsLoader().Load(),
        SetUserDetailsAfterLoginComponent.Factory.InitializeFromParent(SceneUtils.GetSceneObject(CanvasPath)));
}
