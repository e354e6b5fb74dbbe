using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers;

/// <summary>A play state that is split further: it picks another adviser of the same table and asks it.</summary>
public abstract class DispatchingPlayStateAdviser(PlayAdviserProvider playAdviserProvider) : IPlayStateAdviser
{
    public PlayAdviserProvider PlayAdviserProvider { get; } = playAdviserProvider;

    public AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player =>
        PlayAdviserProvider.ProvideByType(GetAdviserType(myCards, gameInterpreter)).Advise(myCards, gameInterpreter);

    protected abstract Type GetAdviserType<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player;
}
