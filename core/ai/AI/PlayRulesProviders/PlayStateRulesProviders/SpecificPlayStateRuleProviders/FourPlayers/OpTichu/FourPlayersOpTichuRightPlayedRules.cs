/*
 * Orders the answers to Right's play when Op has called: the one-card rule, then a lowest best
 * play that does not win, then any beat, then a pass.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.OpTichu;

public sealed class FourPlayersOpTichuRightPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersOpTichuRightPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh,
        Rules.PlayLowestBestWithoutWinningForSpecificPlayRule,
        Rules.BeatRule,
        Rules.PassRule,
    ];
}
