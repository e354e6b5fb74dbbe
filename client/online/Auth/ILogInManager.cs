using Tovrin.Delvora.Persistence;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Delvora.Authentication;

/// <summary>Signing the user in and out, over the hosted authentication service.</summary>
public interface ILogInManager
{
    Task<AuthUser> LogInByMethod(LogInMethod method);

    bool IsLoggedIn();

    Task<AuthUser> SignInAnonimously();

    Task<AuthUser> SignInFacebook();

    Task<AuthUser> SignInEmail(string email, string password);

    Task<AuthUser> RegisterEmail(string email, string password);

    Task<AuthUser> LinkAccountUsingEmailPassword(string email, string password);

    Optional<AuthUser> GetCurrentUser();

    Task ReloadCurrentUserAsync();

    bool IsEmailVerified();

    Task<bool> IsEmailVerifiedReloadedAsync();

    void SendVerificationEmail();

    Task RequestPasswordReset(string email);

    Task LogOut();

    Task DeleteAccount();

    /// <summary>Raised after an anonymous sign-in, an e-mail sign-in and an e-mail registration.</summary>
    event EventHandler<LogInEventArgs> LogInEventHandlers;

    public sealed class LogInEventArgs : EventArgs;
}
