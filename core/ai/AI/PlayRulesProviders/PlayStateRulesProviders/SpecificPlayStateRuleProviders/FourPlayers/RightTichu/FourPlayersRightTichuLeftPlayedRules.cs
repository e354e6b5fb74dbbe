/*
 * Orders the answers to Left's play when Right has called: unbeatable moves, then the lowest best
 * play, and a pass when neither of them answers.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.RightTichu;

public sealed class FourPlayersRightTichuLeftPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersRightTichuLeftPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.PassRule,
    ];
}
