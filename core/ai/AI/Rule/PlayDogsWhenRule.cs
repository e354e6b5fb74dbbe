using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>A rule that leads the Dogs, when the hand holds them and its condition holds, to hand the lead on.</summary>
public abstract class PlayDogsWhenRule : IAiRule
{
    public Optional<AiAdvise> Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player
    {
        var dogs = RuleAdvice.Dogs(myCards);
        return dogs is not null && Applies(myCards, gameInterpreter) ? RuleAdvice.Play(dogs) : RuleAdvice.None();
    }

    protected abstract bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) where TP : Player;
}
