/*
 * Groups the table's buttons so that actions reach each by name instead of searching the scene.
 * The properties are required and init-only, so an object initializer has to set them all and none
 * can be exchanged later. What changes during play is the state of the held objects: actions
 * switch Button.Interactable to block presses and SceneObject.SetActive to show or hide.
 */
namespace Tovrin.Delvora.Scenes.Gaming.DataHolders;

/// <summary>The table's held buttons, each with the click it was bound to.</summary>
public sealed class ButtonDataHolder
{
    public required ButtonWithClickFunction StartButton { get; init; }
    public required ButtonWithClickFunction ContinueButton { get; init; }
    public required ButtonWithClickFunction GiveButton { get; init; }
    public required ButtonWithClickFunction TakeButton { get; init; }
    public required ButtonWithClickFunction TichuButton { get; init; }
    public required ButtonWithClickFunction GrandButton { get; init; }
    /// <summary>
    /// PassAction locks and unlocks this together with PassButton.
    /// </summary>
    public required ButtonWithClickFunction PlayButton { get; init; }
    public required ButtonWithClickFunction PassButton { get; init; }
    public required ButtonWithClickFunction BombButton { get; init; }
    public required ButtonWithClickFunction RightDragonArrow { get; init; }
    public required ButtonWithClickFunction LeftDragonArrow { get; init; }
    public required ButtonWithClickFunction SoundButton { get; init; }
    public required ButtonWithClickFunction QuitButton { get; init; }
    public required ButtonWithClickFunction ConfirmExitButton { get; init; }
    public required ButtonWithClickFunction DontExitButton { get; init; }
    public required ButtonWithClickFunction ChatButton { get; init; }
    public required ButtonWithClickFunction PlayAgainButton { get; init; }
    public required ButtonWithClickFunction AdviseButton { get; init; }
    public required ButtonWithClickFunction SendMessageButton { get; init; }
}
