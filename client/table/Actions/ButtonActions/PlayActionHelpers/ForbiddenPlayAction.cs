/*
 * Turns the checker's refusal into one hint on screen. PlayButtonAction creates it with the
 * refused candidate and calls Act, which picks the hint by validation type. The play now on the
 * table supplies the wished number and the combination to beat.
 */
using Tovrin.Delvora.Scenes.Gaming.GameActionCheckers.Responses;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Exceptions;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Turn;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.PlayActionHelpers;

/// <summary>A refused play: the reason is shown, nothing is sent and the selection stays.</summary>
public sealed class ForbiddenPlayAction(GameManager m, PlayActionCheckerResponse response, IPlayInfo candidatePlayInfo)
{
    private readonly GameManager _m = m;
    private readonly PlayActionCheckerResponse _response = response;

    public IPlayInfo CandidatePlayInfo { get; } = candidatePlayInfo;

    public void Act()
    {
        var hint = _m.Descriptions.InvalidPlayInformation;
        // A round must be in progress; PlayButtonAction has already read the same round to build
        // the candidate.
        var currentPlay = _m.CurrentRound!.CurrentPlayInfo;
        switch (_response.TurnPlayValidation.Type)
        {
            case TurnPlayValidationType.InvalidCombination:
                hint.SetActiveInvalidCombination();
                break;
            case TurnPlayValidationType.ShouldPlayBomb:
                hint.SetActiveShouldPlayBomb();
                break;
            case TurnPlayValidationType.WithoutWishedNumber:
                // The number comes from the play on the table, not from the wish the user may have
                // chosen for this play.
                hint.SetActiveYouShouldPlayWithTheWishedCard(currentPlay.MustNumber);
                break;
            case TurnPlayValidationType.CannotBeat:
                hint.SetActiveCannotBeat(CandidatePlayInfo, currentPlay);
                break;
            default:
                // Leaves before the last step below; PlayButtonAction catches the exception and
                // logs it.
                throw new UnexpectedStateException("Unexpected validation type : " + _response.TurnPlayValidation.Type);
        }

        _m.ClearWhatShouldPlayAfterAWhile();
    }
}
