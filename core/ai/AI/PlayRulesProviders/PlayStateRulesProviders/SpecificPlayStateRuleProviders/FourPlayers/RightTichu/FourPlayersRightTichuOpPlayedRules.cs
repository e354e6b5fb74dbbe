/*
 * Passes unless the one rule ahead of PassRule answers.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.RightTichu;

public sealed class FourPlayersRightTichuOpPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersRightTichuOpPlayedRules Instance = new();

    /// <summary>
    /// PassRule answers every time, so a rule added after it would never be reached.
    /// </summary>
    public List<IAiRule> Provide() =>
    [
        Rules.IfRightHasOneCardAndCurrentPlayFromOpIsLowSingleBeatWithHigh,
        Rules.PassRule,
    ];
}
