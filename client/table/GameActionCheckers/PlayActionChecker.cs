using Tovrin.DelvoraCore.Exceptions;
using Tovrin.Delvora.Scenes.Gaming.GameActionCheckers.Responses;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Scenes.Gaming.GameActionCheckers;

/// <summary>Whether the candidate may be played now, against the hand, the table's play, the wish and an announced bomb.</summary>
public sealed class PlayActionChecker(GameManager m, PlayInfoCards myPlayInfoCards)
{
    public GameManager M { get; } = m;

    public PlayInfoCards MyPlayInfoCards { get; } = myPlayInfoCards;

    /// <exception cref="UnexpectedStateException">The Play button was usable although the model says the user may not play.</exception>
    public PlayActionCheckerResponse Check()
    {
        if (!M.CurrentGame.Me.CanPlay)
            throw new UnexpectedStateException("Play Button should be active only when player can play");
        return new PlayActionCheckerResponse(TurnTypeValidationAnalyzer.ValidateTurnPlay(
            M.MyCards, MyPlayInfoCards, M.CurrentRound!.CurrentPlayInfo, M.State.BombButtonPressed));
    }
}
