/*
 * Orders the answers to Left's play when Op and Left still hold cards and Right is out.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.ThreePlayers;

public sealed class ThreePlayersOpLeftLeftPlayedRulesProvider : IPlayRulesProvider
{
    public static readonly ThreePlayersOpLeftLeftPlayedRulesProvider Instance = new();

    /// <summary>
    /// The two rules that leave the play to Op stand before the lowest best play, which would
    /// otherwise answer first; a plain beat is the last try before passing.
    /// </summary>
    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.IfCurrentPlayIsReallyHighBeatRule,
        Rules.IfCurrentIsLowSingleAndOpHas1CardAndDidntPassBeforePass,
        Rules.IfLeftLeftWithOneCardBeatWithHighRule,
        Rules.PassIfOpCanBeatAndDidntPassPreviouslyOnSimilarRule,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.BeatRule,
        Rules.PassRule,
    ];
}
