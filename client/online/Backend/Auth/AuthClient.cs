using System.Text.Json.Nodes;
using Tovrin.Delvora.Services.Transport;

namespace Tovrin.Delvora.Services.Auth;

/// <summary>
/// The authentication service's client for one app instance. A failure faults the task with
/// <see cref="AuthException"/> carrying the service's code. Continuations run on pool threads.
/// </summary>
public sealed class AuthClient
{
    private readonly BackendHttp _http;
    private readonly SessionStore _session;
    private readonly Action _onSessionChanged;
    private readonly Lock _lock = new();
    private BackendUser? _currentUser;

    internal AuthClient(BackendHttp http, SessionStore session, Action onSessionChanged)
    {
        _http = http;
        _session = session;
        _onSessionChanged = onSessionChanged;
    }

    /// <summary>Raised on a pool thread after every sign-in, sign-out and change of the current account.</summary>
    public event EventHandler? StateChanged;

    public BackendUser? CurrentUser
    {
        get
        {
            lock (_lock)
            {
                return _currentUser;
            }
        }
    }

    /// <summary>The language of the mails; the stand-in's mails have one language, so it is only kept.</summary>
    public string? LanguageCode { get; set; }

    /// <summary>Restores the stored session, if it is still valid; afterwards <see cref="CurrentUser"/> tells.</summary>
    public async Task RestoreSessionAsync()
    {
        if (_session.Token is null)
        {
            return;
        }

        try
        {
            await ReloadAsync().ConfigureAwait(false);
        }
        catch (AuthException exception) when (exception.ErrorCode == NotSignedInCode)
        {
            _session.Set(null);
        }
        catch (AuthException exception) when (exception.ErrorCode == BackendHttp.NetworkFailureCode && _session.User is { } stored)
        {
            // As a hosted service's client keeps its user while offline: the last known account stays signed in,
            // so that the menu can start from the cached record.
            SetUser(BackendUser.From(stored));
        }
    }

    public Task<BackendUser> SignInAnonymouslyAsync() => SignInAsync("auth/anonymous", null);

    public Task<BackendUser> CreateUserWithEmailAndPasswordAsync(string email, string password) =>
        SignInAsync("auth/signup", Credentials(email, password));

    public Task<BackendUser> SignInWithEmailAndPasswordAsync(string email, string password) =>
        SignInAsync("auth/signin", Credentials(email, password));

    /// <summary>Adds an e-mail and password to the current (anonymous) account; the user id stays.</summary>
    public async Task<BackendUser> LinkWithEmailCredentialAsync(string email, string password) =>
        SetUser(BackendUser.From((await Post("auth/link", Credentials(email, password)).ConfigureAwait(false))!["user"]!));

    public async Task ReloadAsync()
    {
        var user = (await Post("auth/user", null).ConfigureAwait(false))!["user"]!;
        if (_session.Token is { } token)
        {
            _session.Set(token, user);
        }

        SetUser(BackendUser.From(user));
    }

    public Task SendEmailVerificationAsync() => Post("auth/send-verification", null);

    public Task SendPasswordResetEmailAsync(string email) =>
        Post("auth/send-password-reset", new JsonObject { ["email"] = email });

    public Task ReauthenticateAsync(string email, string password) => Post("auth/reauthenticate", Credentials(email, password));

    public Task UpdatePasswordAsync(string password) => Post("auth/update-password", new JsonObject { ["password"] = password });

    /// <summary>Deletes the account and everything of it on the server, then forgets the session.</summary>
    public async Task DeleteUserAsync()
    {
        await Post("auth/delete", null).ConfigureAwait(false);
        Forget();
    }

    /// <summary>Revokes the session on the server (as far as it can be reached) and forgets it here.</summary>
    public async Task SignOutAsync()
    {
        if (_session.Token is not null)
        {
            try
            {
                await Post("auth/signout", null).ConfigureAwait(false);
            }
            catch (AuthException)
            {
                // The session is forgotten here all the same; an unreachable server cannot keep the user signed in.
            }
        }

        Forget();
    }

    public void SignOut() => SignOutAsync().GetAwaiter().GetResult();

    private const int NotSignedInCode = 24;

    private async Task<BackendUser> SignInAsync(string path, JsonObject? body)
    {
        var answer = (await Post(path, body).ConfigureAwait(false))!;
        var user = BackendUser.From(answer["user"]!);
        var switched = CurrentUser?.UserId != user.UserId;
        _session.Set(answer["token"]!.GetValue<string>(), answer["user"]);
        if (switched)
        {
            _onSessionChanged();
        }

        return SetUser(user);
    }

    private void Forget()
    {
        _session.Set(null);
        _onSessionChanged();
        SetUser(null);
    }

    private BackendUser SetUser(BackendUser? user)
    {
        lock (_lock)
        {
            _currentUser = user;
        }

        var handlers = StateChanged;
        if (handlers is not null)
        {
            ThreadPool.QueueUserWorkItem(_ => handlers(this, EventArgs.Empty));
        }

        return user!;
    }

    private Task<JsonNode?> Post(string path, JsonObject? body) =>
        _http.SendAsync(HttpMethod.Post, path, body, (message, code) => new AuthException(code ?? 1, message));

    private static JsonObject Credentials(string email, string password) => new() { ["email"] = email, ["password"] = password };
}
