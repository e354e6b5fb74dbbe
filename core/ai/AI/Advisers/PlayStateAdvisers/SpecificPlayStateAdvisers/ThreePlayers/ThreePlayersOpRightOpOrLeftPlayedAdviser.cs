/*
 * Answers a play by Op or Left while Op and Right still hold cards, using a single rule list for
 * both starters.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.ThreePlayers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.ThreePlayers;

public class ThreePlayersOpRightOpOrLeftPlayedAdviser() : FromRulesPlayStateAdviser(ThreePlayersOpRightOpOrLeftPlayedRulesProvider.Instance)
{
}
