/*
 * Opens a trick with two players left; the Dogs rule for an empty-handed Left is tried even before
 * the unbeatable moves against one opponent.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.TwoPlayers;

public sealed class TwoPlayersEmptyPlayRulesProvider : IPlayRulesProvider
{
    public static readonly TwoPlayersEmptyPlayRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfLeftPlayerNoCardsTryPlayDogsRule,
        Rules.IfUnbeatableMovesForOneOpponentsAndEmptyPlayRule,
        Rules.PlayLowestBestWithMahjongDemandForEmptyPlayRule,
    ];
}
