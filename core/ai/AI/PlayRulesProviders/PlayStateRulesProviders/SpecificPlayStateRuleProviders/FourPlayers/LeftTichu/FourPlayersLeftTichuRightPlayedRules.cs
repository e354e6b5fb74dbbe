/*
 * Orders the answers to Right's play when Left has called: unbeatable moves, then a small raise,
 * then the lowest best play, and a pass if none of them answers.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.LeftTichu;

public sealed class FourPlayersLeftTichuRightPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersLeftTichuRightPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.IfLowestBestHasSmallDiffFromCurrentPlayRule,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.PassRule,
    ];
}
