/*
 * Opens a trick when both opponents remain and my partner is out; unlike the one-opponent list, it
 * has no separate Dogs rule.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.ThreePlayers;

public sealed class ThreePlayersTwoOpponentsEmptyPlayRulesProvider : IPlayRulesProvider
{
    public static readonly ThreePlayersTwoOpponentsEmptyPlayRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule,
        Rules.PlayLowestBestWithMahjongDemandForEmptyPlayRule,
    ];
}
