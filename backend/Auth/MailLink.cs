namespace Tovrin.Delvora.Backend.Auth;

/// <summary>A mailed link: whose account it serves and the address it was sent to (none for links older than that).</summary>
public sealed record MailLink(string Uid, string? Email);
