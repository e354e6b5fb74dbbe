using System.Globalization;
using System.Text.RegularExpressions;

namespace Tovrin.Delvora.Authentication.Validation;

/// <summary>Whether an e-mail address may be sent at all; an international domain is judged by its ASCII form.</summary>
public static class EmailValidator
{
    private static readonly TimeSpan MappingTimeout = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan MatchTimeout = TimeSpan.FromMilliseconds(250);

    private const string Pattern =
        @"^(?("")("".+?(?<!\\)""@)|(([0-9a-z]((\.(?!\.))|[-!#\$%&'\*\+/=\?\^`\{\}\|~\w])*)(?<=[0-9a-z])@))" +
        @"(?(\[)(\[(\d{1,3}\.){3}\d{1,3}\])|(([0-9a-z][-0-9a-z]*[0-9a-z]*\.)+[a-z0-9][\-a-z0-9]{0,22}[a-z0-9]))$";

    public static bool IsValid(string? email)
    {
        if (string.IsNullOrWhiteSpace(email))
        {
            return false;
        }

        try
        {
            email = Regex.Replace(email, "(@)(.+)$", DomainMapper, RegexOptions.None, MappingTimeout);
            return Regex.IsMatch(email, Pattern, RegexOptions.IgnoreCase, MatchTimeout);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
        catch (ArgumentException)
        {
            // The domain mapping refused the part behind the at sign.
            return false;
        }
    }

    private static string DomainMapper(Match match) => match.Groups[1].Value + new IdnMapping().GetAscii(match.Groups[2].Value);
}
