/*
 * Closes the options panel, then looks up the player at the seat kept in InteractiveInfo and opens
 * that profile on the main canvas; when the lookup finds nobody, the panel just closes.
 */
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.General.Components;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>The profile of the player whose options are open, without a Delete button.</summary>
public sealed class ViewProfileButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        Manager.GameSceneData.InteractiveOptions.Root.SetActive(false);
        if (SeatedPlayers.OtherAt(Manager, Manager.InteractiveInfo.GlobalSeat) is { } other)
        {
            PersonProfileComponent.CreateFromCanvas(Manager, Manager.GameSceneData.MainCanvas, Person.From(other), null);
        }
    }
}
