/*
 * Maps the /auth routes to AuthService and turns its results into JSON, or into plain text and
 * HTML for the links a person opens in a browser. JSON routes go through Handle, or through
 * HandleBody when they need a request body; both run the handler inside HttpJson.Guarded, as the
 * reset form's route does by itself. The handler's result is then shaped by SignedInAnswer,
 * UserAnswer or Done. Routes for a signed-in user take the identity from the request's session,
 * not from a uid in the body.
 */
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Tovrin.Delvora.Backend.Hosting;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>The authentication service's HTTP face; every answer that signs in carries a new session token.</summary>
public static class AuthEndpoints
{
    public const string ProviderId = "delvora";
    public const string PasswordProviderId = "password";

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/auth/anonymous", (HttpRequest request, AuthService auth) =>
            Handle(() => SignedInAnswer(auth.SignInAnonymously(RateLimiters.ClientOf(request)))));
        routes.MapPost("/auth/signup", (HttpRequest request, AuthService auth) => HandleBody(request, body =>
        {
            var signedIn = auth.SignUp(HttpJson.RequiredText(body, "email"), HttpJson.RequiredText(body, "password"), RateLimiters.ClientOf(request));
            return SignedInAnswer(signedIn);
        }));
        routes.MapPost("/auth/signin", (HttpRequest request, AuthService auth) => HandleBody(request, body =>
            SignedInAnswer(auth.SignIn(HttpJson.RequiredText(body, "email"), HttpJson.RequiredText(body, "password"), RateLimiters.ClientOf(request)))));
        // The session is resolved inside the handler, so the body is read first. Link needs the
        // whole session rather than the uid, because it also marks that session as freshly
        // authenticated.
        routes.MapPost("/auth/link", (HttpRequest request, AuthService auth, SessionIdentity identity) => HandleBody(request, body =>
            UserAnswer(auth.Link(identity.SessionOf(request), HttpJson.RequiredText(body, "email"), HttpJson.RequiredText(body, "password"),
                RateLimiters.ClientOf(request)))));
        routes.MapPost("/auth/user", (HttpRequest request, AuthService auth, SessionIdentity identity) =>
            Handle(() => UserAnswer(auth.Existing(identity.UidOf(request)))));
        routes.MapPost("/auth/send-verification", (HttpRequest request, AuthService auth, SessionIdentity identity) =>
            Handle(() => Done(() => auth.SendVerification(identity.UidOf(request), RateLimiters.ClientOf(request)))));
        routes.MapPost("/auth/send-password-reset", (HttpRequest request, AuthService auth) => HandleBody(request, body =>
            Done(() => auth.SendPasswordReset(HttpJson.RequiredText(body, "email"), RateLimiters.ClientOf(request)))));
        routes.MapPost("/auth/reauthenticate", (HttpRequest request, AuthService auth, SessionIdentity identity) => HandleBody(request, body =>
            Done(() => auth.Reauthenticate(identity.SessionOf(request), HttpJson.RequiredText(body, "email"), HttpJson.RequiredText(body, "password"),
                RateLimiters.ClientOf(request)))));
        // The session serves twice here: its last password proof must be recent enough, and its
        // hash names the one session that survives the change.
        routes.MapPost("/auth/update-password", (HttpRequest request, AuthService auth, SessionIdentity identity) => HandleBody(request, body =>
            Done(() => auth.UpdatePassword(identity.SessionOf(request), HttpJson.RequiredText(body, "password"), RateLimiters.ClientOf(request)))));
        routes.MapPost("/auth/delete", (HttpRequest request, AuthService auth, SessionIdentity identity) =>
            Handle(() => Done(() => auth.Delete(identity.SessionOf(request)))));
        // Without a bearer token the empty text is passed on, so signing out needs no valid
        // session.
        routes.MapPost("/auth/signout", (HttpRequest request, AuthService auth) =>
            Handle(() => Done(() => auth.SignOut(HttpJson.BearerToken(request) ?? ""))));
        // Opening the link already redeems the code. A missing code is answered like a refused
        // one, without asking the service.
        routes.MapGet("/auth/verify", (string? code, AuthService auth) => Results.Text(
            code is not null && auth.Verify(code) ? "Your e-mail address is verified." : "This link is not valid any more."));
        // Only shows the form and does not check the code; it is redeemed when the form is posted,
        // so merely opening the link does not use it up.
        routes.MapGet("/auth/reset", (string? code) => Results.Content(ResetPage(code ?? ""), "text/html"));
        routes.MapPost("/auth/reset", async (HttpRequest request, AuthService auth) => await HttpJson.Guarded(async () =>
        {
            // A reset costs a password hash; a form is counted before it is read, so that malformed ones count too.
            auth.LimitPasswordWork(RateLimiters.ClientOf(request));
            var form = await HttpJson.ReadForm(request, HttpJson.SmallBodyBytes);
            // The password's length is checked before the code is redeemed, so a password that is
            // too short leaves the link usable for another try.
            var reset = auth.ResetPassword(form["code"].ToString(), form["password"].ToString());
            return Results.Text(reset ? "Your password is changed." : "This link is not valid any more.");
        }));
    }

    /// <summary>
    /// The handler is called inside the lambda, not before it, so that what it throws is raised
    /// within Guarded.
    /// </summary>
    private static Task<IResult> Handle(Func<IResult> handler) => HttpJson.Guarded(() => Task.FromResult(handler()));

    private static Task<IResult> HandleBody(HttpRequest request, Func<JsonNode?, IResult> handler) =>
        HttpJson.Guarded(async () => handler(await HttpJson.ReadBody(request, HttpJson.SmallBodyBytes)));

    /// <summary>
    /// The answer is built only after the action returns; a refusal thrown by it leaves through
    /// Guarded instead.
    /// </summary>
    private static IResult Done(Action action)
    {
        action();
        return HttpJson.Ok(null);
    }

    /// <summary>
    /// The plain token leaves the server here; the database holds just its hash, so it cannot be
    /// read back later.
    /// </summary>
    private static IResult SignedInAnswer(SignedIn signedIn) =>
        HttpJson.Ok(new JsonObject { ["token"] = signedIn.Token, ["user"] = UserJson(signedIn.Account) });

    private static IResult UserAnswer(Account account) => HttpJson.Ok(new JsonObject { ["user"] = UserJson(account) });

    /// <summary>
    /// An anonymous user gets a null e-mail and an empty providerData list. Otherwise the list has
    /// one entry, whose providerId is "password" while the outer one stays "delvora".
    /// </summary>
    private static JsonObject UserJson(Account account) => new()
    {
        ["uid"] = account.Uid,
        ["providerId"] = ProviderId,
        ["email"] = account.Email,
        ["emailVerified"] = account.EmailVerified,
        ["isAnonymous"] = account.IsAnonymous,
        ["providerData"] = account.IsAnonymous
            ? new JsonArray()
            : new JsonArray(new JsonObject { ["providerId"] = PasswordProviderId, ["email"] = account.Email }),
    };

    /// <summary>
    /// The code comes straight from the query string, so it is encoded before it goes into the
    /// attribute: a quote in it becomes an entity and cannot end the value early.
    /// </summary>
    private static string ResetPage(string code) =>
        "<!DOCTYPE html><html><body><form method=\"post\" action=\"/auth/reset\">" +
        "<input type=\"hidden\" name=\"code\" value=\"" + WebUtility.HtmlEncode(code) + "\">" +
        "<label>New password <input type=\"password\" name=\"password\"></label>" +
        "<button type=\"submit\">Change password</button></form></body></html>";
}
