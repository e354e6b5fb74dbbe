/*
 * Orders the answers to Op's play when Left has called: a high play by Op is left alone before
 * even unbeatable moves are considered, and otherwise only a small raise is tried.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.LeftTichu;

public sealed class FourPlayersLeftTichuOpPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersLeftTichuOpPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfOpPlayedHighPassRule,
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.IfLowestBestHasSmallDiffFromCurrentPlayRule,
        Rules.PassRule,
    ];
}
