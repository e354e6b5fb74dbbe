/*
 * Orders the answers to the play of Right, the caller: the rules for a really high play and for
 * few cards left come before the cheaper lowest best play.
 */
using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.RightTichu;

public sealed class FourPlayersRightTichuRightPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersRightTichuRightPlayedRules Instance = new();

    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.IfCurrentPlayIsReallyHighBeatRule,
        Rules.IfRightHasFewCardsLeftBeat,
        Rules.PlayLowestBestForSpecificPlayRule,
        Rules.PassRule,
    ];
}
