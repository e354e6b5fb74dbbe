using System.Globalization;
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Hosting;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>
/// Accounts: anonymous and e-mail sign-up, sign-in, linking, mails, password change and deletion. An account and its
/// user document are created in one transaction, so no account is ever without its document. A session that ends
/// (sign-out, deletion, a password change elsewhere) also closes what it holds open.
/// </summary>
public sealed class AuthService(
    SqliteDatabase database,
    AccountStore accounts,
    UserDocuments documents,
    MailOutbox mails,
    IPasswordHasher hasher,
    SignInThrottle throttle,
    RateLimiters limiters,
    BackendSettings settings,
    TimeProvider clock,
    IEnumerable<ISessionClosing> closings,
    IEnumerable<IUserDataEraser> erasers,
    IEnumerable<IUserDeparture> departures)
{
    private const int MinPasswordLength = 6;
    private const int MaxPasswordLength = 256;
    private const int MaxEmailLength = 254;

    // Sign-in checks an unknown address against this hash, so that it costs what a wrong password costs.
    private readonly PasswordHash _stranger = hasher.Hash(SecretTokens.NewToken());

    public SignedIn SignInAnonymously(string client)
    {
        Limit(limiters.AnonymousSignInsPerClient, client);
        return Create(null, null);
    }

    public SignedIn SignUp(string email, string password, string client)
    {
        CheckCredentials(email, password);
        Limit(limiters.PasswordHashesPerClient, client);
        if (accounts.ByEmail(email) is not null)
        {
            throw AuthFailure.EmailInUse();
        }

        return Create(email, hasher.Hash(password));
    }

    public SignedIn SignIn(string email, string password, string client)
    {
        CheckEmail(email);
        Limit(limiters.PasswordHashesPerClient, client);
        var account = accounts.ByEmail(email);
        CheckPassword(account, email, password, client);
        var token = SecretTokens.NewToken();
        using var connection = database.Open();
        accounts.AddSession(connection, null, account!.Uid, token, authenticated: true);
        return new SignedIn(token, account);
    }

    /// <summary>
    /// Gives an anonymous account an e-mail and a password; the uid, and so the document, stay. The checks are made
    /// again after the hash, in the transaction that writes the account and its document, so that of two links made at
    /// once only one can win, and the account and its document always name the same address.
    /// </summary>
    public Account Link(Session session, string email, string password, string client)
    {
        CheckCredentials(email, password);
        Limit(limiters.PasswordHashesPerClient, client);
        CheckLinkable(Existing(session.Uid), accounts.ByEmail(email));
        var hash = hasher.Hash(password);
        documents.Update(session.Uid, (connection, transaction, document) =>
        {
            CheckLinkable(accounts.ByUid(connection, transaction, session.Uid), accounts.ByEmail(connection, transaction, email));
            accounts.SetCredentials(connection, transaction, session.Uid, email, hash);
            document["email"] = email;
        });
        accounts.MarkAuthenticated(session);
        return Existing(session.Uid);
    }

    private static void CheckLinkable(Account? account, Account? holder)
    {
        if (account is null)
        {
            throw NotFound();
        }

        if (!account.IsAnonymous)
        {
            throw new AuthFailure(AuthErrorCode.CredentialAlreadyInUse, "The account already has an e-mail credential");
        }

        if (holder is not null)
        {
            throw AuthFailure.EmailInUse();
        }
    }

    public Account Existing(string uid) => accounts.ByUid(uid) ?? throw NotFound();

    public void SendVerification(string uid, string client)
    {
        var account = Existing(uid);
        if (account.Email is not null)
        {
            LimitMails(account.Email, client);
            mails.Send(uid, account.Email, MailOutbox.VerifyKind);
        }
    }

    /// <summary>
    /// Says nothing of whether the address has an account, so that the form cannot be used to probe for them: even its
    /// limits count alike for both.
    /// </summary>
    public void SendPasswordReset(string email, string client)
    {
        CheckEmail(email);
        LimitMails(email, client);
        var account = accounts.ByEmail(email);
        if (account is not null)
        {
            mails.Send(account.Uid, email, MailOutbox.ResetKind);
        }
    }

    /// <summary>A link proves only the address it was sent to, so it verifies only while the account still holds that address.</summary>
    public bool Verify(string code) => database.InTransaction((connection, transaction) =>
    {
        var link = mails.Redeem(connection, transaction, code, MailOutbox.VerifyKind);
        var account = link is null ? null : accounts.ByUid(connection, transaction, link.Uid);
        if (account?.Email is null || !string.Equals(account.Email, link!.Email, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        accounts.MarkVerified(connection, transaction, account.Uid);
        return true;
    });

    /// <summary>A reset is made by someone who may not hold any session, so it ends them all.</summary>
    /// <remarks>Its caller counts it with <see cref="LimitPasswordWork"/> before reading the form it comes in.</remarks>
    public bool ResetPassword(string code, string password)
    {
        CheckPassword(password);
        var hash = hasher.Hash(password);
        var ended = database.InTransaction((connection, transaction) =>
        {
            var uid = mails.Redeem(connection, transaction, code, MailOutbox.ResetKind)?.Uid;
            if (uid is null)
            {
                return null;
            }

            accounts.SetPassword(connection, transaction, uid, hash);
            return accounts.RevokeSessions(connection, transaction, uid, null);
        });
        Close(ended ?? []);
        return ended is not null;
    }

    public void Reauthenticate(Session session, string email, string password, string client)
    {
        Limit(limiters.PasswordHashesPerClient, client);
        var account = Existing(session.Uid);
        if (!string.Equals(account.Email, email, StringComparison.OrdinalIgnoreCase))
        {
            throw new AuthFailure(AuthErrorCode.UserNotFound, "The credential does not belong to the signed-in user");
        }

        CheckPassword(account, email, password, client);
        accounts.MarkAuthenticated(session);
    }

    /// <summary>Needs a recent sign-in; every other session of the account ends, this one stays.</summary>
    public void UpdatePassword(Session session, string password, string client)
    {
        CheckPassword(password);
        Existing(session.Uid);
        RequireRecentSignIn(session);
        Limit(limiters.PasswordHashesPerClient, client);
        var hash = hasher.Hash(password);
        Close(database.InTransaction((connection, transaction) =>
        {
            accounts.SetPassword(connection, transaction, session.Uid, hash);
            return accounts.RevokeSessions(connection, transaction, session.Uid, session.TokenHash);
        }));
    }

    public void SignOut(string token)
    {
        accounts.RevokeSession(token);
        Close([SecretTokens.HashTextOf(token)]);
    }

    /// <summary>
    /// Deletes the account with everything that names it, in one transaction. An e-mail account needs a recent
    /// sign-in; an anonymous one has no password to prove.
    /// </summary>
    public void Delete(Session session)
    {
        var uid = session.Uid;
        if (!Existing(uid).IsAnonymous)
        {
            RequireRecentSignIn(session);
        }

        foreach (var departure in departures)
        {
            departure.Leave(uid);
        }

        Close(database.InTransaction((connection, transaction) =>
        {
            foreach (var eraser in erasers)
            {
                eraser.Erase(connection, transaction, uid);
            }

            accounts.Delete(connection, transaction, uid);
            return accounts.RevokeSessions(connection, transaction, uid, null);
        }));
        documents.Announce(uid);
    }

    /// <summary>Counts a request that costs a password hash against its client address; code 13 when it has none left.</summary>
    public void LimitPasswordWork(string client) => Limit(limiters.PasswordHashesPerClient, client);

    private static AuthFailure NotFound() => new(AuthErrorCode.UserNotFound, "There is no user record for this identifier");

    private void LimitMails(string email, string client)
    {
        Limit(limiters.MailsPerClient, client);
        Limit(limiters.MailsPerAddress, email);
    }

    private static void Limit(RateLimiter limiter, string key)
    {
        if (!limiter.TryTake(key))
        {
            throw new AuthFailure(AuthErrorCode.TooManyRequests, "We have blocked all requests from this device due to unusual activity. Try again later.");
        }
    }

    private void RequireRecentSignIn(Session session)
    {
        if (session.Authenticated is not { } proved || clock.GetUtcNow() - proved > settings.RecentSignInLimit)
        {
            throw new AuthFailure(AuthErrorCode.RequiresRecentLogin,
                "This operation is sensitive and requires recent authentication. Log in again before retrying this request.");
        }
    }

    private void Close(IReadOnlyCollection<string> tokenHashes)
    {
        foreach (var closing in closings)
        {
            closing.Close(tokenHashes);
        }
    }

    /// <summary>
    /// A wrong password and an unknown address look the same from outside: the same answer, the same work, and both
    /// count towards throttling.
    /// </summary>
    private void CheckPassword(Account? account, string email, string password, string client)
    {
        if (throttle.WaitFor(email, client) is { } wait)
        {
            throw new AuthFailure(AuthErrorCode.TooManyRequests,
                "Too many failed attempts; try again in " + Math.Ceiling(wait.TotalSeconds).ToString(CultureInfo.InvariantCulture) + " s");
        }

        var matches = hasher.Verify(password, account?.Password ?? _stranger) && account?.Password is not null;
        if (!matches)
        {
            throttle.Failed(email, client);
            throw new AuthFailure(AuthErrorCode.WrongPassword, "The password is invalid or the user does not have a password");
        }

        throttle.Succeeded(email, client);
    }

    private SignedIn Create(string? email, PasswordHash? password)
    {
        var account = new Account(SecretTokens.NewUserId(), email, false, password);
        var token = SecretTokens.NewToken();
        JsonObject document = documents.NewDocument(email);
        database.InTransaction((connection, transaction) =>
        {
            accounts.Insert(connection, transaction, account);
            documents.Create(connection, transaction, account.Uid, document);
            accounts.AddSession(connection, transaction, account.Uid, token, authenticated: email is not null);
        });
        documents.Announce(account.Uid);
        return new SignedIn(token, account);
    }

    private static void CheckCredentials(string email, string password)
    {
        CheckEmail(email);
        CheckPassword(password);
    }

    private static void CheckEmail(string email)
    {
        var at = email.IndexOf('@', StringComparison.Ordinal);
        if (email.Length > MaxEmailLength || at <= 0 || at == email.Length - 1 || email.Any(char.IsWhiteSpace)
            || InvisibleCharacters.AnyHiddenIn(email))
        {
            throw new AuthFailure(AuthErrorCode.InvalidEmail, "The email address is badly formatted");
        }
    }

    private static void CheckPassword(string password)
    {
        if (password.Length < MinPasswordLength || password.Length > MaxPasswordLength)
        {
            throw new AuthFailure(AuthErrorCode.WeakPassword, "The password must be 6 characters long or more");
        }
    }
}
