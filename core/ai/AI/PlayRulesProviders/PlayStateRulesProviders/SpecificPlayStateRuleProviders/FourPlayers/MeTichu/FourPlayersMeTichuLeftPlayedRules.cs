/*
 * Looks first for a way out of cards that nobody can stop, then for the lowest beating play of the
 * breakdown, and otherwise passes.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.MeTichu;

public sealed class FourPlayersMeTichuLeftPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersMeTichuLeftPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.PassRule,
    ];
}
