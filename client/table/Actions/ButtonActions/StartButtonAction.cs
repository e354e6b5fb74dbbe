using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>
/// The four seated players become the game, played to the table's score, which can no longer change; the send runs
/// on a worker, since listening to the game's updates may block online.
/// </summary>
public sealed class StartButtonAction(GameManager manager) : IButtonAction
{
    public GameManager Manager { get; } = manager;

    public void Act()
    {
        var m = Manager;
        m.CreateNewGameWithTablePlayers();
        m.Buttons.StartButton.Button.Interactable = false;
        m.GameSceneData.ChooseScore.interactable = false;
        m.RunOnWorker("Start", () =>
        {
            m.ListenToCurrentGameUpdates();
            m.SendMessageToAll(MessageType.StartPressed, _ =>
            {
                m.StartPressedFrom(m.CurrentGame.Me);
                m.CheckForPlayersActivenessUntilGameIsStarted();
            }, () => OfferStartAgain(m));
        }, failed =>
        {
            OfferStartAgain(failed);
            GameManager.ShowErrorToast();
        });
    }

    private static void OfferStartAgain(GameManager m)
    {
        m.Buttons.StartButton.Button.Interactable = true;
        m.GameSceneData.ChooseScore.interactable = !m.IsOnline;
    }
}
