namespace Tovrin.Delvora.Web;

/// <summary>The addresses a picture or a web page may be opened from: http and https, without credentials.</summary>
public static class WebAddress
{
    public static bool TryAccept(string? text, out Uri address)
    {
        address = null!;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed))
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        if (parsed.UserInfo.Length > 0 || parsed.Host.Length == 0)
            return false;
        address = parsed;
        return true;
    }

    /// <summary>The address as a log line may carry it: no credentials, no query, no fragment (they can hold tokens).</summary>
    public static string ForLog(string? text)
    {
        if (text is null)
            return "null";
        var end = text.IndexOfAny(['?', '#']);
        var kept = end < 0 ? text : text[..end];
        var authority = kept.IndexOf("://", StringComparison.Ordinal);
        if (authority < 0)
            return kept;
        authority += 3;
        var pathStart = kept.IndexOf('/', authority);
        var server = pathStart < 0 ? kept[authority..] : kept[authority..pathStart];
        var at = server.LastIndexOf('@');
        return at < 0 ? kept : kept[..authority] + kept[(authority + at + 1)..];
    }
}
