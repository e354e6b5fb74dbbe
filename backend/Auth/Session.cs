namespace Tovrin.Delvora.Backend.Auth;

/// <summary>
/// A signed-in session: whose it is, its token's hash (the only form the server keeps), and when its holder last
/// proved the password (never, for an anonymous session).
/// </summary>
public sealed record Session(string Uid, string TokenHash, DateTimeOffset? Authenticated);
