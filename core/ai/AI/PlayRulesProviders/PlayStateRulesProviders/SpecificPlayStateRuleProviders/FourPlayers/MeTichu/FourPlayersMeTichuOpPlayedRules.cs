using Tovrin.DelvoraCore.AI.Rule;

namespace Tovrin.DelvoraCore.AI.PlayRulesProviders.PlayStateRulesProviders.SpecificPlayStateRuleProviders.FourPlayers.MeTichu;

public sealed class FourPlayersMeTichuOpPlayedRules : IPlayRulesProvider
{
    public static readonly FourPlayersMeTichuOpPlayedRules Instance = new();

    /// <summary>
    /// Both middle rules depend on Right's card count matching the play; the lowest best play is
    /// tried before the plain beat.
    /// </summary>
    public List<IAiRule> Provide() =>
    [
        Rules.IfUnbeatableMovesForMoreThanOnePlayersSpecificPlayRule,
        Rules.IfRightPlayerSameCardsAsCurrentPlayPlayLowestBestRule,
        Rules.IfRightPlayerSameCardsAsCurrentPlayBeatRule,
        Rules.PassRule,
    ];
}
