namespace Tovrin.Engine.Widgets;

/// What an input field accepts. Alphanumeric: ASCII letters and digits. Name: letters of any script, single
/// spaces and one apostrophe, each word capitalised. EmailAddress: ASCII letters, digits, the specials
/// !#$%&'*+-/=?^_`{|}~ and dots (never two in a row), and one "@". Password: anything, shown masked.
/// Standard: anything but control characters.
public enum ContentType
{
    Standard,
    Alphanumeric,
    Name,
    EmailAddress,
    Password,
}
