using Microsoft.AspNetCore.Http;
using Tovrin.Delvora.Backend.Hosting;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>Who is calling: always the user of the session token, whatever a payload says.</summary>
public sealed class SessionIdentity(AccountStore accounts)
{
    public string UidOf(HttpRequest request) => SessionOf(request).Uid;

    public Session SessionOf(HttpRequest request) => SessionOfToken(HttpJson.BearerToken(request));

    public Session SessionOfToken(string? token) =>
        (token is null ? null : accounts.SessionOf(token))
        ?? throw new AuthFailure(AuthErrorCode.NotSignedIn, "The request is not signed in");

    /// <summary>Whether the session still stands: it ends at sign-out, deletion and a password change elsewhere.</summary>
    public bool IsValid(Session session) => accounts.SessionOf(session.TokenHash, hashed: true) is not null;
}
