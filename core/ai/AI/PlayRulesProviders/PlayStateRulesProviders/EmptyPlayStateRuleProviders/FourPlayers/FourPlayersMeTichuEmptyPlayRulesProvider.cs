using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.FourPlayers;

public sealed class FourPlayersMeTichuEmptyPlayRulesProvider : IPlayRulesProvider
{
    public static readonly FourPlayersMeTichuEmptyPlayRulesProvider Instance = new();

    /// <summary>
    /// The rule for throwing several cards stands before the highest single, which is tried only
    /// when it gives no answer.
    /// </summary>
    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersEmptyPlayRule,
        Rules.IfRightOneCardThrowMoreThanOneForEmptyPlayRule,
        Rules.IfRightOneCardAndOpMoreThanOnePlayDogs,
        Rules.IfRightOneCardPlayHighestSingleForEmptyPlayRule,
        Rules.PlayLowestBestForEmptyPlayButWithoutDogsIfOpOneCardRule,
    ];
}
