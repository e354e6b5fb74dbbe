using System.Globalization;
using System.Text;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>
/// Characters a reader cannot see in a name or an address: controls, format characters (bidi overrides, zero-width
/// characters, the BOM) and line and paragraph separators. Stored, they make two names or addresses that look the same
/// differ, or turn round what is shown beside them.
/// </summary>
public static class InvisibleCharacters
{
    // Letters by their category that draw nothing: the Hangul fillers and the blank Braille pattern.
    private static readonly HashSet<int> BlankLetters = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    public static bool AnyHiddenIn(string text) => text.EnumerateRunes().Any(IsHidden);

    /// <summary>Whether something of the text shows: spaces, fillers and marks with nothing to sit on do not.</summary>
    public static bool AnyVisibleIn(string text) => text.EnumerateRunes().Any(rune =>
        !IsHidden(rune) && !BlankLetters.Contains(rune.Value)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.SpaceSeparator or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark));

    private static bool IsHidden(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
