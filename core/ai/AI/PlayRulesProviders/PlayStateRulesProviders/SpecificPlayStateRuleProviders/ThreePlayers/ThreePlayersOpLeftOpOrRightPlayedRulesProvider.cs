/*
 * Puts two pass checks before the search for an unstoppable way out, and holds no rule that merely
 * beats the table play, so PassRule is the remaining answer.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.ThreePlayers;

public sealed class ThreePlayersOpLeftOpOrRightPlayedRulesProvider : IPlayRulesProvider
{
    public static readonly ThreePlayersOpLeftOpOrRightPlayedRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfOpOneCardPass,
        Rules.IfLeftHasMoreThan3CardsPass,
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.PassRule,
    ];
}
