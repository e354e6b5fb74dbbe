/*
 * Supplies the MeTichu rule lists for a play to beat, one for each possible starter, and leaves
 * the choice among them to the base class.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.MeTichu;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;

public class FourPlayersMeTichuSpecificPlayStateAdviser : ByStarterRulesPlayStateAdviser
{
    public FourPlayersMeTichuSpecificPlayStateAdviser()
        : base(new MultipleRulesAiAdviser(), FourPlayersMeTichuLeftPlayedRules.Instance, FourPlayersMeTichuRightPlayedRules.Instance, FourPlayersMeTichuOpPlayedRules.Instance)
    {
    }
}
