using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Storage;

namespace Tovrin.Delvora.Backend.Auth;

/// <summary>
/// Accounts: anonymous and e-mail sign-up, sign-in, linking, mails, password change and deletion. An account and its
/// user document are created in one transaction, so no account is ever without its document.
/// </summary>
public sealed class AuthService(
    SqliteDatabase database,
    AccountStore accounts,
    UserDocuments documents,
    MailOutbox mails,
    PasswordHasher hasher,
    SlidingWindowLimiter throttle,
    IEnumerable<IUserDataEraser> erasers,
    IEnumerable<IUserDeparture> departures)
{
    private const int MinPasswordLength = 6;
    private const int MaxPasswordLength = 256;
    private const int MaxEmailLength = 254;

    public SignedIn SignInAnonymously() => Create(null, null);

    public SignedIn SignUp(string email, string password)
    {
        CheckCredentials(email, password);
        if (accounts.ByEmail(email) is not null)
        {
            throw new AuthFailure(AuthErrorCode.EmailAlreadyInUse, "The email address is already in use by another account");
        }

        var signedIn = Create(email, hasher.Hash(password));
        return signedIn;
    }

    public SignedIn SignIn(string email, string password)
    {
        var account = accounts.ByEmail(email);
        CheckPassword(account, email, password);
        var token = SecretTokens.NewToken();
        using var connection = database.Open();
        accounts.AddSession(connection, null, account!.Uid, token);
        return new SignedIn(token, account);
    }

    /// <summary>Gives an anonymous account an e-mail and a password; the uid, and so the document, stay.</summary>
    public Account Link(string uid, string email, string password)
    {
        CheckCredentials(email, password);
        var account = Existing(uid);
        if (!account.IsAnonymous)
        {
            throw new AuthFailure(AuthErrorCode.CredentialAlreadyInUse, "The account already has an e-mail credential");
        }

        if (accounts.ByEmail(email) is not null)
        {
            throw new AuthFailure(AuthErrorCode.EmailAlreadyInUse, "The email address is already in use by another account");
        }

        var hash = hasher.Hash(password);
        database.InTransaction((connection, transaction) => accounts.SetCredentials(connection, transaction, uid, email, hash));
        documents.Update(uid, document => document["email"] = email);
        return Existing(uid);
    }

    public Account Existing(string uid) =>
        accounts.ByUid(uid) ?? throw new AuthFailure(AuthErrorCode.UserNotFound, "There is no user record for this identifier");

    public void SendVerification(string uid)
    {
        var account = Existing(uid);
        if (account.Email is not null)
        {
            mails.Send(uid, account.Email, MailOutbox.VerifyKind);
        }
    }

    /// <summary>Says nothing of whether the address has an account, so that the form cannot be used to probe for them.</summary>
    public void SendPasswordReset(string email)
    {
        var account = accounts.ByEmail(email);
        if (account is not null)
        {
            mails.Send(account.Uid, email, MailOutbox.ResetKind);
        }
    }

    public bool Verify(string code) => database.InTransaction((connection, transaction) =>
    {
        var uid = mails.Redeem(connection, transaction, code, MailOutbox.VerifyKind);
        if (uid is not null)
        {
            accounts.MarkVerified(connection, transaction, uid);
        }

        return uid is not null;
    });

    public bool ResetPassword(string code, string password)
    {
        CheckPassword(password);
        var hash = hasher.Hash(password);
        return database.InTransaction((connection, transaction) =>
        {
            var uid = mails.Redeem(connection, transaction, code, MailOutbox.ResetKind);
            if (uid is not null)
            {
                connection.Run(transaction,
                    "UPDATE accounts SET password_hash = $hash, password_salt = $salt, password_iterations = $iterations WHERE uid = $uid",
                    ("$uid", uid), ("$hash", hash.Hash), ("$salt", hash.Salt), ("$iterations", hash.Iterations));
            }

            return uid is not null;
        });
    }

    public void Reauthenticate(string uid, string email, string password)
    {
        var account = Existing(uid);
        if (!string.Equals(account.Email, email, StringComparison.OrdinalIgnoreCase))
        {
            throw new AuthFailure(AuthErrorCode.UserNotFound, "The credential does not belong to the signed-in user");
        }

        CheckPassword(account, email, password);
    }

    public void UpdatePassword(string uid, string password)
    {
        CheckPassword(password);
        Existing(uid);
        accounts.SetPassword(uid, hasher.Hash(password));
    }

    public void SignOut(string token) => accounts.RevokeSession(token);

    /// <summary>Deletes the account with everything that names it, in one transaction.</summary>
    public void Delete(string uid)
    {
        Existing(uid);
        foreach (var departure in departures)
        {
            departure.Leave(uid);
        }

        database.InTransaction((connection, transaction) =>
        {
            foreach (var eraser in erasers)
            {
                eraser.Erase(connection, transaction, uid);
            }

            accounts.Delete(connection, transaction, uid);
        });
        documents.Announce(uid);
    }

    /// <summary>A wrong password and an unknown address look the same from outside, and both count towards throttling.</summary>
    private void CheckPassword(Account? account, string email, string password)
    {
        if (throttle.IsOver(email))
        {
            throw new AuthFailure(AuthErrorCode.TooManyRequests, "Too many failed attempts; try again later");
        }

        if (account?.Password is null || !PasswordHasher.Verify(password, account.Password))
        {
            throttle.Record(email);
            throw new AuthFailure(AuthErrorCode.WrongPassword, "The password is invalid or the user does not have a password");
        }

        throttle.Clear(email);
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
            accounts.AddSession(connection, transaction, account.Uid, token);
        });
        documents.Announce(account.Uid);
        return new SignedIn(token, account);
    }

    private static void CheckCredentials(string email, string password)
    {
        var at = email.IndexOf('@', StringComparison.Ordinal);
        if (email.Length > MaxEmailLength || at <= 0 || at == email.Length - 1 || email.Any(char.IsWhiteSpace))
        {
            throw new AuthFailure(AuthErrorCode.InvalidEmail, "The email address is badly formatted");
        }

        CheckPassword(password);
    }

    private static void CheckPassword(string password)
    {
        if (password.Length < MinPasswordLength || password.Length > MaxPasswordLength)
        {
            throw new AuthFailure(AuthErrorCode.WeakPassword, "The password must be 6 characters long or more");
        }
    }
}
