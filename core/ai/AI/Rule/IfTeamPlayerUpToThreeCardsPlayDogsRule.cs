using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Rule;

/// <summary>Hands the lead to a partner who is close to going out.</summary>
public class IfTeamPlayerUpToThreeCardsPlayDogsRule : PlayDogsWhenRule
{
    private const int FewCards = 4;

    protected override bool Applies<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter) =>
        gameInterpreter.Op.NumOfCards < FewCards;
}
