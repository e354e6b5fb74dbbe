namespace Tovrin.Engine.Widgets;

/// Checks a typed character: the text so far, where it goes, the character; returns the character to insert
/// (possibly another) or null to refuse it.
public delegate char? CharacterValidator(string text, int index, char c);
