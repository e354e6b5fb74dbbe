namespace Tovrin.Engine.Widgets;

/// Decides, one character at a time, what an input field of a content type takes: the character to insert,
/// possibly changed (a capital at the start of a name), or null to refuse it.
internal static class CharacterFilter
{
    private const string EmailSpecials = "!#$%&'*+-/=?^_`{|}~";

    public static char? Accept(ContentType type, string text, int index, char c)
    {
        if (char.IsControl(c))
            return null;
        var before = index > 0 ? text[index - 1] : '\0';
        var after = index < text.Length ? text[index] : '\0';
        return type switch
        {
            ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c) ? c : null,
            ContentType.Name => AcceptName(text, before, after, c),
            ContentType.EmailAddress => AcceptEmail(text, before, after, c),
            _ => c,
        };
    }

    private static char? AcceptName(string text, char before, char after, char c)
    {
        if (char.IsLetter(c))
            return before is '\0' or ' ' ? char.ToUpperInvariant(c) : char.ToLowerInvariant(c);
        if (c == ' ')
            return before is not ('\0' or ' ') && after != ' ' ? c : null;
        if (c == '\'')
            return !text.Contains('\'') && char.IsLetter(before) ? c : null;
        return null;
    }

    private static char? AcceptEmail(string text, char before, char after, char c)
    {
        if (char.IsAsciiLetterOrDigit(c) || EmailSpecials.Contains(c))
            return c;
        if (c == '@')
            return text.Contains('@') ? null : c;
        if (c == '.')
            return before != '.' && after != '.' ? c : null;
        return null;
    }
}
