/*
 * Opens a trick when nobody has called, with just two steps: unbeatable moves first, then the
 * lowest best play with the Mahjong demand.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.FourPlayers;

public sealed class FourPlayersNoTichuAnyoneEmptyPlayRulesProvider : IPlayRulesProvider
{
    public static readonly FourPlayersNoTichuAnyoneEmptyPlayRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule,
        Rules.PlayLowestBestWithMahjongDemandForEmptyPlayRule,
    ];
}
