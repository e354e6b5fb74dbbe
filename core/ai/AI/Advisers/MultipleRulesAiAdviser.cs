/*
 * Walks a rule list and returns the first advice present, so a rule's position is its priority and
 * later rules are not asked.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.Rule;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers;

/// <summary>Asks the rules in order; the first that answers decides.</summary>
public class MultipleRulesAiAdviser
{
    public AiAdvise Advise<TP>(IReadOnlyList<ICard> myCards, IGameInterpreter<TP> gameInterpreter, List<IAiRule> rules)
        where TP : Player
    {
        foreach (var rule in rules)
        {
            var advice = rule.Advise(myCards, gameInterpreter);
            if (advice.IsPresent())
            {
                return advice.Get();
            }
        }

        // An empty list also ends here, so each list needs a rule that answers in whatever state
        // it is used.
        throw new InvalidOperationException("No conditional adviser had an advise");
    }
}
