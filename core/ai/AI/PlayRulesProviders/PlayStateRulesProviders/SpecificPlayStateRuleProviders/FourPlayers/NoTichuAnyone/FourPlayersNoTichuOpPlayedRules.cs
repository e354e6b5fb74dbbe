/*
 * Passes on a table play graded MEDIUM or higher, and only below that grade lets the
 * small-difference rule try before the final pass.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.NoTichuAnyone;

public sealed class FourPlayersNoTichuOpPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersNoTichuOpPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.PassIfCurrentPlayOfTeamPlayerIsGoodRule,
        Rules.IfLowestBestHasSmallDiffFromCurrentPlayRule,
        Rules.PassRule,
    ];
}
