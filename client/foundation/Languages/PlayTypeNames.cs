using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Languages;

/// <summary>The localized names of the kinds of play that hints name; the empty play and the Dogs have none.</summary>
public static class PlayTypeNames
{
    private static readonly Dictionary<PlayType, Func<ILanguage, string>> Names = new()
    {
        [PlayType.Single] = language => language.PlayTypeSingle,
        [PlayType.Double] = language => language.PlayTypeDouble,
        [PlayType.Triple] = language => language.PlayTypeTriple,
        [PlayType.FullHouse] = language => language.PlayTypeFullHouse,
        [PlayType.SimpleRow] = language => language.PlayTypeRow,
        [PlayType.DoublesInRow] = language => language.PlayTypeDoublesInRow,
        [PlayType.Bomb4] = language => language.PlayTypeBomb4,
        [PlayType.BombRow] = language => language.PlayTypeBombRow,
    };

    public static bool CombinationContainsType(PlayType type) => Names.ContainsKey(type);

    /// <summary>Read from the language configured now, so a hint names the play in the language of its sentence.</summary>
    public static string GetCombinationFromType(PlayType type) => Names[type](LanguageConfig.GetConfiguredLanguage());
}
