/*
 * Orders the answers from a sure way out, through passes and a high beating that depend on the
 * right opponent's hand, down to any beating and finally a pass.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.ThreePlayers;

public sealed class ThreePlayersOpRightOpOrLeftPlayedRulesProvider : IPlayRulesProvider
{
    public static readonly ThreePlayersOpRightOpOrLeftPlayedRulesProvider Instance = new();

    /// <summary>
    /// Each call builds a new list, although the provider and its rules are shared.
    /// </summary>
    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.PassIfRightCannotBeat,
        Rules.IfCurrentIsSingleAndRightHas1CardBeatWithHigh,
        Rules.PassIfRightSeemsUnableToPlayDueToPreviousPassesRule,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.BeatRule,
        Rules.PassRule,
    ];
}
