/*
 * Tells the table that the user refuses RequesterId's request, and updates the panel through the
 * manager's queue once the answer arrives.
 */
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.SeatChange;

/// <summary>Keeps the user's seat; a refusal that fails leaves the question on screen.</summary>
public sealed class DeclineSeatChangeButtonAction(GameManager manager, string requesterId) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public string RequesterId { get; } = requesterId;

    /// <summary>
    /// Nothing on screen changes before the answer; on failure SetActive(true) also brings the
    /// panel back if it was hidden meanwhile.
    /// </summary>
    public void Act() => Manager.TableActions.DeclineSeatChange(RequesterId,
        () => Manager.AddToQueue("onSeatRequestButtonSuccess", m => m.GameSceneData.AskedForSeatPanel.SetActive(false)),
        _ => Manager.AddToQueue("onSeatRequestButtonError", m => m.GameSceneData.AskedForSeatPanel.SetActive(true)));
}
