/*
 * Wraps the validation result of a candidate play and reads IsAllowed from it on each access.
 */
using Tovrin.DelvoraCore.Turn;

namespace Tovrin.Delvora.Scenes.Gaming.GameActionCheckers.Responses;

public sealed class PlayActionCheckerResponse(TurnPlayValidationInfo turnPlayValidation)
{
    public TurnPlayValidationInfo TurnPlayValidation { get; } = turnPlayValidation;

    public bool IsAllowed => TurnPlayValidation.IsValid;
}
