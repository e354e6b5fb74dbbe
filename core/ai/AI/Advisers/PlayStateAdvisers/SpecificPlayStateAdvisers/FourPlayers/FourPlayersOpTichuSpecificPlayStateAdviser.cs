/*
 * Supplies the rules for answering a play when Op is the first caller found: one list each for a
 * play made by Left, Right or Op, handed to the base class.
 */
using Tovrin.DelvoraCore.AI.Interpreter;
using Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.OpTichu;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.AI.Advisers.PlayStateAdvisers.SpecificPlayStateAdvisers.FourPlayers;

public class FourPlayersOpTichuSpecificPlayStateAdviser : ByStarterRulesPlayStateAdviser
{
    public FourPlayersOpTichuSpecificPlayStateAdviser()
        : this(new MultipleRulesAiAdviser())
    {
    }

    /// <summary>
    /// Keep the order left, right, op: each argument is an IPlayRulesProvider, so a swap is easy to
    /// miss.
    /// </summary>
    public FourPlayersOpTichuSpecificPlayStateAdviser(MultipleRulesAiAdviser multipleRulesAdviser)
        : base(multipleRulesAdviser, FourPlayersOpTichuLeftPlayedRules.Instance, FourPlayersOpTichuRightPlayedRules.Instance, FourPlayersOpTichuOpPlayedRules.Instance)
    {
    }
}
