/*
 * Orders the answers to Right's play when nobody has called: unbeatable moves first, then the
 * lowest best play, and a pass when neither gives an answer.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.NoTichuAnyone;

public sealed class FourPlayersNoTichuRightPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersNoTichuRightPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.PassRule,
    ];
}
