namespace Tovrin.Delvora.Backend.Auth;

/// <summary>A new session: the token goes to the client once and is kept here only as its hash.</summary>
public sealed record SignedIn(string Token, Account Account);
