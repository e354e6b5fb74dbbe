/*
 * Orders the rules for opening a trick when Right has called, starting with unbeatable moves and
 * Dogs.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.FourPlayers;

public sealed class FourPlayersRightTichuEmptyPlayRulesProvider : IPlayRulesProvider
{
    public static readonly FourPlayersRightTichuEmptyPlayRulesProvider Instance = new();

    /// <summary>
    /// The rules that compare Op's and Right's card counts stand before those that look at Right's
    /// single card alone; placed later, they could be pre-empted by the more general ones.
    /// </summary>
    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule,
        Rules.IfTeamPlayerUpToThreeCardsPlayDogsRule,
        Rules.IfBigChanceOfWinningPlayForEmpty,
        Rules.IfDogsPlayRule,
        Rules.IfOpOneCardAndRightMorePlayOneSmallForEmpty,
        Rules.IfRightOneCardAndOpMoreMatchOpsNumOfCardsForEmpty,
        Rules.IfRightOneCardThrowMoreThanOneForEmptyPlayRule,
        Rules.IfRightOneCardPlayHighestSingleForEmptyPlayRule,
        Rules.PlayLowestBestWithMahjongDemandForEmptyPlayRule,
    ];
}
