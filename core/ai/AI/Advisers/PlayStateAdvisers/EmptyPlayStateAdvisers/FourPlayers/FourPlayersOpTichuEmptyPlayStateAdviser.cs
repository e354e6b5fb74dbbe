/*
 * Answers from the shared rule list of FourPlayersOpTichuEmptyPlayRulesProvider; the base class
 * asks the rules in order.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.FourPlayers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.EmptyPlayStateAdvisers.FourPlayers;

public class FourPlayersOpTichuEmptyPlayStateAdviser() : FromRulesPlayStateAdviser(FourPlayersOpTichuEmptyPlayRulesProvider.Instance)
{
}
