/*
 * Orders the rules for opening a trick when Left has called: unbeatable moves, Dogs for a partner
 * short of cards, a likely win, Dogs in general, then the lowest best play as fallback.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.FourPlayers;

public sealed class FourPlayersLeftTichuEmptyPlayRulesProvider : IPlayRulesProvider
{
    public static readonly FourPlayersLeftTichuEmptyPlayRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule,
        Rules.IfTeamPlayerUpToThreeCardsPlayDogsRule,
        Rules.IfBigChanceOfWinningPlayForEmpty,
        Rules.IfDogsPlayRule,
        Rules.PlayLowestBestWithMahjongDemandForEmptyPlayRule,
    ];
}
