/*
 * Opens a trick when Op has called: Dogs are tried first, then a play chosen by what Op did not
 * pass on.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.EmptyPlayStateRuleProviders.FourPlayers;

public sealed class FourPlayersOpTichuEmptyPlayRulesProvider : IPlayRulesProvider
{
    public static readonly FourPlayersOpTichuEmptyPlayRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfDogsPlayRule,
        Rules.PlayForEmptySomethingThatOpPlayerDidntPassOnRule,
    ];
}
