/*
 * Orders the answers to Left's play when Op has called: one rule for really high plays, and in
 * other cases a pass.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.OpTichu;

public sealed class FourPlayersOpTichuLeftPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersOpTichuLeftPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfLeftPlayedReallyHighPlayWithoutWinningRule,
        Rules.PassRule,
    ];
}
