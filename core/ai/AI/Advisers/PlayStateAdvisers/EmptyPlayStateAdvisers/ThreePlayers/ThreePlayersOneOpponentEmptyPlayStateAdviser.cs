/*
 * Leads into an open trick when Op is among three players holding cards, from the fixed rules of
 * ThreePlayersOneOpponentEmptyPlayRulesProvider.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.ThreePlayers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.ThreePlayers;

public class ThreePlayersOneOpponentEmptyPlayStateAdviser() : FromRulesPlayStateAdviser(ThreePlayersOneOpponentEmptyPlayRulesProvider.Instance)
{
}
