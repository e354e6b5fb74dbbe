/*
 * Checks how the app's language is chosen, by name or from the device's culture, and that play
 * type names follow that choice. Both the configured language and the current UI culture are
 * ambient state that outlives a test. The class therefore belongs to a collection for tests
 * touching the global language, which keeps them from running in parallel with each other, and
 * restores both values on Dispose.
 */
using System.Globalization;
using Tovrin.Delvora.Languages;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.Delvora.Tests.Foundation.Languages;

[Collection(GlobalLanguageCollection.Name)]
public sealed class LanguageConfigTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every test case, so both values are captured before each
    /// case and put back after it.
    /// </summary>
    private readonly ILanguage _original = LanguageConfig.GetConfiguredLanguage();
    private readonly CultureInfo _culture = CultureInfo.CurrentUICulture;

    public void Dispose()
    {
        LanguageConfig.SetConfiguredLanguage(_original);
        CultureInfo.CurrentUICulture = _culture;
    }

    [Theory]
    [InlineData("Ελληνικά", nameof(Greek))]
    [InlineData("English", nameof(English))]
    [InlineData("ελληνικά", nameof(English))]
    [InlineData("Greek", nameof(English))]
    [InlineData("", nameof(English))]
    [InlineData(null, nameof(English))]
    public void Configuring_by_name_takes_the_exact_name_else_english(string? name, string expected)
    {
        // Starts from the language that is not expected. A call that left the setting unchanged
        // would otherwise pass unnoticed, above all in the rows that fall back to English.
        LanguageConfig.SetConfiguredLanguage(expected == nameof(Greek) ? English.Instance : Greek.Instance);

        LanguageConfig.SetConfiguredLanguage(name);

        Assert.Equal(expected, LanguageConfig.GetConfiguredLanguage().GetType().Name);
    }

    [Fact]
    public void The_available_languages_are_greek_then_english_in_a_new_list_each_time()
    {
        var first = LanguageConfig.GetAvailableLanguages();

        Assert.Equal([Greek.Instance, English.Instance], first);
        Assert.NotSame(first, LanguageConfig.GetAvailableLanguages());
    }

    [Theory]
    [InlineData("fr-FR", null)]
    [InlineData("el-GR", nameof(Greek))]
    [InlineData("en-GB", nameof(English))]
    public void The_device_language_picks_its_default_language_if_there_is_one(string culture, string? expected)
    {
        // The lookup takes no argument and reads the current UI culture, so the culture must be
        // set first.
        CultureInfo.CurrentUICulture = new CultureInfo(culture);

        var language = LanguageConfig.GetSystemLanguage();

        // For fr-FR there is no matching language and the result is empty; Get is called only when
        // a value is present.
        Assert.Equal(expected, language.IsPresent() ? language.Get().GetType().Name : null);
    }

    [Fact]
    public void A_play_type_is_named_in_the_language_configured_at_the_call()
    {
        LanguageConfig.SetConfiguredLanguage(English.Instance);
        Assert.Equal("straight", PlayTypeNames.GetCombinationFromType(PlayType.SimpleRow));

        // The same type is asked for again after the switch, so a name cached from the first call
        // would show up here.
        LanguageConfig.SetConfiguredLanguage(Greek.Instance);
        Assert.Equal("Σειρά", PlayTypeNames.GetCombinationFromType(PlayType.SimpleRow));
    }

    [Theory]
    [InlineData(PlayType.Dogs, false)]
    [InlineData(PlayType.Empty, false)]
    [InlineData(PlayType.Unknown, false)]
    [InlineData(PlayType.Single, true)]
    [InlineData(PlayType.BombRow, true)]
    public void Only_the_eight_named_kinds_of_play_have_a_name(PlayType type, bool named)
    {
        Assert.Equal(named, PlayTypeNames.CombinationContainsType(type));
        // An unnamed type must fail loudly on lookup, which is why callers need
        // CombinationContainsType first.
        if (!named)
            Assert.Throws<KeyNotFoundException>(() => PlayTypeNames.GetCombinationFromType(type));
    }
}
