namespace Tovrin.Delvora.Languages;

/// <summary>
/// The app's own summary of the public rules of Tichu, shown by the how-to-play page. It is page content rather
/// than a text of the language interface, so each language keeps its sections here, in the same order.
/// </summary>
public static partial class RulesSummary
{
    public static IReadOnlyList<RulesSection> For(ILanguage language) => language is Greek ? GreekSections : EnglishSections;
}
