/*
 * Leaves the table at once, without asking and without the power cost that ConfirmExitButtonAction
 * applies.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>The end screen's quit.</summary>
public sealed class DoQuitButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act() => Manager.ExitTableExitScene();
}
