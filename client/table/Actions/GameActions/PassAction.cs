/*
 * Checks a pass against the wish before anything is sent, then sends it and applies it to the game
 * model and the screen only in the message's callback. A refused pass and an accepted one both
 * clear the pass pressed in advance; a failed send leaves it as it was.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.GameActions;

/// <summary>The pass on the user's turn, pressed now or made when the turn comes with the pass pressed in advance.</summary>
public sealed class PassAction(GameManager manager)
{
    private static readonly CallingMethod ActMethod = CallingMethod.From(typeof(PassAction).GetMethod(nameof(Act))!);

    public GameManager Manager { get; } = manager;

    public void Act()
    {
        LogManager.Log(ActMethod, "Started");
        var m = Manager;
        var currentPlay = m.CurrentRound!.CurrentPlayInfo;
        // While the hand has a possible play with the wished number, the user gets a hint instead
        // and no message goes out.
        if (MustNumberAnalyzer.CheckIfYouHavePossiblePlaysWithMustNumberAccordingToPlayInfo(m.MyCards, currentPlay))
        {
            m.Descriptions.InvalidPlayInformation.SetActiveYouShouldPlayWithTheWishedCard(currentPlay.MustNumber);
            m.ClearWhatShouldPlayAfterAWhile();
            m.PasoPressedSet(false);
            return;
        }

        // Play is locked together with Pass, so no card can be played while the pass is under way.
        SetPlayAndPassInteractable(false);
        m.SendMessageToAll(MessageType.Pass, _ =>
        {
            m.Descriptions.InvalidPlayInformation.SetActive(false);
            m.CurrentGame.Pass();
            m.SetPassInactive();
            m.SetMeNotAbleToPlay();
            m.PasoPressedSet(false);
        }, () => SetPlayAndPassInteractable(true));
    }

    private void SetPlayAndPassInteractable(bool interactable)
    {
        Manager.Buttons.PassButton.Button.Interactable = interactable;
        Manager.Buttons.PlayButton.Button.Interactable = interactable;
    }
}
