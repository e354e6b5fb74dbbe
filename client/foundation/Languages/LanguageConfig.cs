using Tovrin.DelvoraCore.Utils;
using Tovrin.Engine.Storage;

namespace Tovrin.Delvora.Languages;

/// <summary>The one language of the whole process; English until another is set.</summary>
public static class LanguageConfig
{
    // One reference, swapped whole: a reader on another thread sees the old or the new language, never a mix.
    private static volatile ILanguage _language = English.Instance;

    public static ILanguage Language => _language;

    public static ILanguage GetConfiguredLanguage() => _language;

    public static void SetConfiguredLanguage(ILanguage language) => _language = language;

    /// <summary>The language of that exact name (ordinal); any other text, empty or null, configures English.</summary>
    public static void SetConfiguredLanguage(string? languageName) =>
        _language = GetAvailableLanguages().FirstOrDefault(language => string.Equals(language.LanguageName, languageName, StringComparison.Ordinal))
                    ?? English.Instance;

    /// <summary>Greek first, then English: the order of the language chooser.</summary>
    public static List<ILanguage> GetAvailableLanguages() => [Greek.Instance, English.Instance];

    public static Optional<ILanguage> GetSystemLanguage()
    {
        var device = DeviceLanguage.Current;
        return Optional<ILanguage>.Of(GetAvailableLanguages().FirstOrDefault(language => language.SystemLanguage == device));
    }
}
