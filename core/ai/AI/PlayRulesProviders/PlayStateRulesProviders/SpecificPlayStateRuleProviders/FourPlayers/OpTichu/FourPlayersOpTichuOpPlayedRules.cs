/*
 * Answers Op's play with a pass in every case, so a calling partner is not beaten by me.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.OpTichu;

public sealed class FourPlayersOpTichuOpPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersOpTichuOpPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.PassRule,
    ];
}
