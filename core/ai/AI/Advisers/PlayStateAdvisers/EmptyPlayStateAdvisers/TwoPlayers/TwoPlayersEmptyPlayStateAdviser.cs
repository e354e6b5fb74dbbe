/*
 * Binds TwoPlayersEmptyPlayRulesProvider to the base class, which returns the answer of the first
 * rule that has one.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.TwoPlayers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.TwoPlayers;

public class TwoPlayersEmptyPlayStateAdviser() : FromRulesPlayStateAdviser(TwoPlayersEmptyPlayRulesProvider.Instance)
{
}
