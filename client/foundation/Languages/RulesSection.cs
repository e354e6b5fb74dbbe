namespace Tovrin.Delvora.Languages;

/// <summary>One heading of the how-to-play page with its paragraph.</summary>
public sealed record RulesSection(string Title, string Body);
