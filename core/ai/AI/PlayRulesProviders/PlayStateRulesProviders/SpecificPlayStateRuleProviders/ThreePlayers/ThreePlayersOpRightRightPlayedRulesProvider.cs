/*
 * Ranks a sure way out first, then a high beating tied to the right opponent's card count, and
 * only then the cheaper answers, with PassRule closing the list.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.ThreePlayers;

public sealed class ThreePlayersOpRightRightPlayedRulesProvider : IPlayRulesProvider
{
    public static readonly ThreePlayersOpRightRightPlayedRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.IfRightHasSameNumOfCardsAsCurrentThenBeatWithHigh,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.BeatRule,
        Rules.PassRule,
    ];
}
