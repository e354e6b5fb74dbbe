using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.SeatChange;

/// <summary>Asks for the seat of the player whose options are open; while the table considers it, the user waits.</summary>
public sealed class RequestSeatChangeButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act() => Manager.TableActions.RequestSeatChange(Manager.InteractiveInfo.GlobalSeat,
        () => Manager.AddToQueue("onSeatRequestButtonSuccess", m => ShowWaiting(m, true)),
        _ => Manager.AddToQueue("onSeatRequestButtonError", m => ShowWaiting(m, false)));

    private static void ShowWaiting(GameManager m, bool waiting)
    {
        m.GameSceneData.InteractiveOptions.Root.SetActive(!waiting);
        m.GameSceneData.WaitingForSeatChangeRequestPanel.Root.SetActive(waiting);
    }
}
