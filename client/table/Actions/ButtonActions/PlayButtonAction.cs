/*
 * Handles a press of Play from selection to outcome. The selected cards, the chosen wish and the
 * play on the table form a candidate, which PlayActionChecker judges. An allowed candidate goes to
 * PermittedPlayAction with its helpers for state, scene and sending; a refused one goes to
 * ForbiddenPlayAction.
 */
using System.Reflection;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.ActionCreators.PermittedActions;
using Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.PlayActionHelpers;
using Tovrin.Delvora.Scenes.Gaming.GameActionCheckers;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>The selection with the chosen wish, checked on the device: a refused play only shows why.</summary>
public sealed class PlayButtonAction(GameManager m) : IButtonAction
{
    private static readonly CallingMethod ActMethod = CallingMethod.From(typeof(PlayButtonAction).GetMethod(nameof(Act))!);

    private readonly GameManager _m = m;

    public void Act()
    {
        try
        {
            // A separate list, so clearing the manager's selection later does not empty the one
            // the candidate was built from.
            var cards = _m.SelectedCards.Cast<ICard>().ToList();
            var candidate = PlayInfoCards.From(cards, _m.State.SelectedMustNumber, _m.CurrentRound!.CurrentPlayInfo);
            var response = new PlayActionChecker(_m, candidate).Check();
            if (response.IsAllowed)
            {
                new PermittedPlayAction(_m, new PlayActionStateUpdater(_m, candidate), new PlayActionSceneModifier(_m), new PlayActionMessageSender(_m)).Act();
            }
            else
            {
                new ForbiddenPlayAction(_m, response, candidate.PlayInfo).Act();
            }
        }
        catch (Exception error)
        {
            // Whatever is thrown during the press ends here, including a missing round or a
            // validation type without a hint, so the caller of Act sees no exception.
            LogManager.LogError(ActMethod, "Play failed", error);
        }
    }
}
