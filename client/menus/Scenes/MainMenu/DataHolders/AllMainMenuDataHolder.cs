using Tovrin.Delvora.Scenes.MainMenu.Components;

namespace Tovrin.Delvora.Scenes.MainMenu.DataHolders;

/// <summary>Every static control of the main menu, found once when the scene is created.</summary>
public sealed class AllMainMenuDataHolder(
    MainMenuGeneralDataHolder general, MainMenuAuthPanelDataHolder authData, MainMenuButtonsHolder buttons,
    SetUserDetailsAfterLoginComponent updateUserDetailsNew)
{
    public MainMenuGeneralDataHolder General { get; } = general;

    public MainMenuAuthPanelDataHolder AuthData { get; } = authData;

    public MainMenuButtonsHolder Buttons { get; } = buttons;

    public SetUserDetailsAfterLoginComponent UpdateUserDetailsNew { get; } = updateUserDetailsNew;
}
