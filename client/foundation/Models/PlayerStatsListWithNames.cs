/*
 * Pairs each counter of a PlayerStats with its caption in the given language, through St, and
 * returns the rows in the order written here.
 */
using Tovrin.Delvora.Languages;
using Tovrin.DelvoraCore.Evolution;

namespace Tovrin.Delvora.Models;

/// <summary>The twelve rows of a profile's statistics, named in a language.</summary>
public static class PlayerStatsListWithNames
{
    /// <summary>
    /// Captions and values are read during the call into a new list, so a change of language or
    /// statistics needs another call. Moving a line moves its row.
    /// </summary>
    public static List<StatItem> GetFrom(PlayerStats stats, ILanguage language) =>
    [
        St(language.PlayerProfileGamesPlayed, stats.GamesPlayed),
        St(language.PlayerProfileWins, stats.Wins),
        St(language.PlayerProfileDefeats, stats.Defeats),
        St(language.PlayerProfileTies, stats.Ties),
        St(language.PlayerProfileWarrior, stats.Warrior),
        St(language.PlayerProfileTichus, stats.Tichus),
        St(language.PlayerProfileGrandTichus, stats.Grands),
        St(language.PlayerProfileOneTwos, stats.OneTwos),
        St(language.PlayerProfileTichuOneTwos, stats.TichuOneTwos),
        St(language.PlayerProfileGrandTichuOneTwos, stats.GrandOneTwo),
        St(language.PlayerProfileBombs, stats.Bombs),
        St(language.PlayerProfileQuits, stats.Quits),
    ];

    public static StatItem St(string name, ulong value) => new(name, value);
}
