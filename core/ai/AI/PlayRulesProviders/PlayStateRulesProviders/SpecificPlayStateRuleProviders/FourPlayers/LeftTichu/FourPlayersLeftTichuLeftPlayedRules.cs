/*
 * Orders the answers to Left's play when Left has called.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.LeftTichu;

public sealed class FourPlayersLeftTichuLeftPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersLeftTichuLeftPlayedRules Instance = new();

    /// <summary>
    /// The pass in favour of Op stands before the beating rules, so a low play can be left to Op;
    /// the final PassRule catches the rest.
    /// </summary>
    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.IfCurrentPlayLessThanSixAndOpHasTheSameNumOfCardsPassRule,
        Rules.IfLeftHasSameNumOfCardThatHePlayedTryPlayHighestRule,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.PassRule,
    ];
}
