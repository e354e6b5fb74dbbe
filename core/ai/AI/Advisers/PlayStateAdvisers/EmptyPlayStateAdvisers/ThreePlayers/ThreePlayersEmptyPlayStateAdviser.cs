using Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.ThreePlayers;

/// <summary>An open trick with three players holding cards: is my partner one of them.</summary>
public class ThreePlayersEmptyPlayStateAdviser(PlayAdviserProvider playAdviserProvider) : DispatchingPlayStateAdviser(playAdviserProvider)
{
    protected override Type GetAdviserType<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        PlayStates.IsIn(gameInterpreter.Op) ? typeof(ThreePlayersOneOpponentEmptyPlayStateAdviser) : typeof(ThreePlayersTwoOpponentsEmptyPlayStateAdviser);
}
