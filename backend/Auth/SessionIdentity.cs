using Microsoft.AspNetCore.Http;
using Tovrin.Delvora.Backend.Hosting;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>Who is calling: always the user of the session token, whatever a payload says.</summary>
public sealed class SessionIdentity(AccountStore accounts)
{
    public string UidOf(HttpRequest request) => UidOfToken(HttpJson.BearerToken(request));

    public string UidOfToken(string? token) =>
        (token is null ? null : accounts.UidOfSession(token))
        ?? throw new AuthFailure(AuthErrorCode.NotSignedIn, "The request is not signed in");
}
