/*
 * Supplies the LeftTichu rule lists for a play to beat; the base class picks one by who made the
 * play.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.LeftTichu;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;

public class FourPlayersLeftTichuSpecificPlayStateAdviser : ByStarterRulesPlayStateAdviser
{
    public FourPlayersLeftTichuSpecificPlayStateAdviser()
        : this(new MultipleRulesAiAdviser())
    {
    }

    /// <summary>
    /// Lets the creator share or replace the rule runner; the rule lists stay fixed.
    /// </summary>
    public FourPlayersLeftTichuSpecificPlayStateAdviser(MultipleRulesAiAdviser multipleRulesAdviser)
        : base(multipleRulesAdviser, FourPlayersLeftTichuLeftPlayedRules.Instance, FourPlayersLeftTichuRightPlayedRules.Instance, FourPlayersLeftTichuOpPlayedRules.Instance)
    {
    }
}
