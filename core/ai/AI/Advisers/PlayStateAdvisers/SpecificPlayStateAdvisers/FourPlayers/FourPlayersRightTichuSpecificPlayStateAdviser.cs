/*
 * Supplies the rules for answering a play when Right is the caller and neither Me, Op nor Left has
 * called: one list for each seat that may have made the play.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.RightTichu;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;

public class FourPlayersRightTichuSpecificPlayStateAdviser : ByStarterRulesPlayStateAdviser
{
    public FourPlayersRightTichuSpecificPlayStateAdviser()
        : this(new MultipleRulesAiAdviser())
    {
    }

    /// <summary>
    /// The providers go in by position, left, right, op, and must match the base constructor's
    /// order.
    /// </summary>
    public FourPlayersRightTichuSpecificPlayStateAdviser(MultipleRulesAiAdviser multipleRulesAdviser)
        : base(multipleRulesAdviser, FourPlayersRightTichuLeftPlayedRules.Instance, FourPlayersRightTichuRightPlayedRules.Instance, FourPlayersRightTichuOpPlayedRules.Instance)
    {
    }
}
