namespace Tovrin.Delvora.Scenes.Gaming.Managers;

// The seat panels are for the time between games: a tap elsewhere or a game that starts puts them away.
public sealed partial class GameManager
{
    /// <summary>Main thread, every frame, before the queues.</summary>
    private void CloseSeatPanelsWhenDone()
    {
        var options = GameSceneData.InteractiveOptions.Root;
        if (options.ActiveSelf && (Host.Selection.Selected is null || CurrentGame.IsGameOn))
            options.SetActive(false);
        if (CurrentGame.IsGameOn && GameSceneData.AskedForSeatPanel.activeSelf)
            GameSceneData.AskedForSeatPanel.SetActive(false);
    }
}
