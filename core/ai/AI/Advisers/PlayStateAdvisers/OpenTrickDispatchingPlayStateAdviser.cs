using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

/// <summary>Splits a number of players holding cards into an open trick and a play to beat.</summary>
public abstract class OpenTrickDispatchingPlayStateAdviser(PlayAdviserProvider playAdviserProvider, Type openTrick, Type playToBeat)
    : DispatchingPlayStateAdviser(playAdviserProvider)
{
    protected override Type GetAdviserType<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        PlayStates.IsOpenTrick(gameInterpreter.CurrentPlayInfo) ? openTrick : playToBeat;
}
