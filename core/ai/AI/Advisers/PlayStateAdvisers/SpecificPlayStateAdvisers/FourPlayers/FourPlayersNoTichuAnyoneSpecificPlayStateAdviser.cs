/*
 * Supplies the rule lists for a play to beat under NoTichuAnyone, from which the base class takes
 * the one matching the starter.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.NoTichuAnyone;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;

public class FourPlayersNoTichuAnyoneSpecificPlayStateAdviser : ByStarterRulesPlayStateAdviser
{
    public FourPlayersNoTichuAnyoneSpecificPlayStateAdviser()
        : this(new MultipleRulesAiAdviser())
    {
    }

    /// <summary>
    /// The lists are shared instances, so advisers built here differ only in their rule runner.
    /// </summary>
    public FourPlayersNoTichuAnyoneSpecificPlayStateAdviser(MultipleRulesAiAdviser multipleRulesAdviser)
        : base(multipleRulesAdviser, FourPlayersNoTichuLeftPlayedRules.Instance, FourPlayersNoTichuRightPlayedRules.Instance, FourPlayersNoTichuOpPlayedRules.Instance)
    {
    }
}
