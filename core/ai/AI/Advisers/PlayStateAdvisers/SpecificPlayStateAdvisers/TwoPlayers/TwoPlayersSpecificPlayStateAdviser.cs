/*
 * Answers a play when two players still hold cards, with one fixed rule list whatever seat made
 * the play.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.TwoPlayers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.TwoPlayers;

public class TwoPlayersSpecificPlayStateAdviser() : FromRulesPlayStateAdviser(TwoPlayersSpecificPlayRulesProvider.Instance)
{
}
