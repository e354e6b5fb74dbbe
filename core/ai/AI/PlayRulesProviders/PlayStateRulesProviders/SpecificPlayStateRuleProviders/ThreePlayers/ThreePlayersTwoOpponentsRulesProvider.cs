/*
 * Offers a sure way out, then a low play from the breakdown, then a pass; without BeatRule, a
 * first beating is not used as a fallback.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.ThreePlayers;

public sealed class ThreePlayersTwoOpponentsRulesProvider : IPlayRulesProvider
{
    public static readonly ThreePlayersTwoOpponentsRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.PassRule,
    ];
}
