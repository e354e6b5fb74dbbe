/*
 * Opens a trick when my partner and one opponent remain: unbeatable moves, then Dogs, then the
 * lowest best play without the Mahjong demand variant.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.ThreePlayers;

public sealed class ThreePlayersOneOpponentEmptyPlayRulesProvider : IPlayRulesProvider
{
    public static readonly ThreePlayersOneOpponentEmptyPlayRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule,
        Rules.IfDogsPlayRule,
        Rules.PlayLowestBestForEmptyPlayRule,
    ];
}
