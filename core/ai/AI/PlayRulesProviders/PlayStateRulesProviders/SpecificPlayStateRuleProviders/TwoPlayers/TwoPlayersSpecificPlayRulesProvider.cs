/*
 * Runs the one-opponent search before BeatRule because that search may advise a pass, which a
 * plain beating placed earlier would pre-empt.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.TwoPlayers;

public sealed class TwoPlayersSpecificPlayRulesProvider : IPlayRulesProvider
{
    public static readonly TwoPlayersSpecificPlayRulesProvider Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForOneOpponentSpecificPlayRule,
        Rules.BeatRule,
        Rules.PassRule,
    ];
}
