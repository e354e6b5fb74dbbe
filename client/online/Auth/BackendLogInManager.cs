/*
 * Passes the app's requests to the sign-in services or straight to AuthClient, and hands accounts
 * back as AuthUser. Anonymous sign-in, e-mail sign-in and registration go through WithLogInEvent,
 * which raises LogInEventHandlers before their tasks complete; linking and Facebook sign-in bypass
 * it. Questions about the current user read Auth.CurrentUser each time, while _currentBackendUser
 * serves only the observer that logs session changes. LogOut and DeleteAccount end the session
 * through Auth, which then notifies that observer.
 */
using Tovrin.Delvora.Authentication.SignInServices;
using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Notifications;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.Services.Auth;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Delvora.Authentication;

/// <summary>The sign-in facade over the hosted authentication service; one per app instance.</summary>
public sealed class BackendLogInManager : ILogInManager
{
    private static readonly CallingMethod ObserverMethod = Method(nameof(OnAuthStateChanged));
    private static readonly CallingMethod LogInMethodMethod = Method(nameof(LogInByMethod));
    private static readonly CallingMethod EventMethod = Method(nameof(WithLogInEvent));
    private static readonly CallingMethod LogOutMethod = Method(nameof(LogOut));
    private static readonly CallingMethod DeleteMethod = Method(nameof(DeleteAccount));

    private readonly Lock _observerLock = new();
    /// <summary>
    /// The account the observer last saw, guarded by _observerLock. It can lag behind
    /// Auth.CurrentUser, so answers to callers are not taken from it.
    /// </summary>
    private BackendUser? _currentBackendUser;

    public BackendLogInManager(IFacebookService facebookService, IBackendService backendService)
    {
        FacebookService = facebookService;
        BackendService = backendService;
        AnonymousSignInBackendService = new AnonymousSignInBackendService(backendService);
        EmailRegisterService = new EmailRegisterBackendService(backendService);
        EmailSignInService = new EmailSignInBackendService(backendService);
        EmailLinkAccountBackendService = new EmailLinkAccountBackendService(backendService);
        FacebookLogInBackendService = new FacebookLogInBackendService(backendService, facebookService);
        Auth = backendService.Auth;
        // The event carries no user, so the handler drops its arguments and reads Auth.CurrentUser
        // itself.
        Auth.StateChanged += (_, _) => OnAuthStateChanged();
        Auth.LanguageCode = System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    }

    public event EventHandler<ILogInManager.LogInEventArgs>? LogInEventHandlers;

    public IBackendService BackendService { get; }

    public IFacebookService FacebookService { get; }

    public AnonymousSignInBackendService AnonymousSignInBackendService { get; }

    public EmailRegisterBackendService EmailRegisterService { get; }

    public EmailSignInBackendService EmailSignInService { get; }

    public EmailLinkAccountBackendService EmailLinkAccountBackendService { get; }

    public FacebookLogInBackendService FacebookLogInBackendService { get; }

    public AuthClient Auth { get; }

    /// <summary>
    /// Not an async method, so the refused cases throw at the call itself instead of returning a
    /// faulted task. Email is refused because this signature has no address or password;
    /// SignInEmail takes them.
    /// </summary>
    public Task<AuthUser> LogInByMethod(LogInMethod method)
    {
        LogManager.Log(LogInMethodMethod, "LogInByMethod with enum arg : " + method);
        return method switch
        {
            LogInMethod.Anonimously => SignInAnonimously(),
            LogInMethod.Facebook => SignInFacebook(),
            LogInMethod.Google => throw new NotImplementedException("Google sign in not implemented"),
            LogInMethod.Email => throw new InvalidOperationException("Not supported by this method"),
            _ => throw new NotImplementedException(method + " not implemented"),
        };
    }

    public bool IsLoggedIn() => Auth.CurrentUser is not null;

    public Task<AuthUser> SignInAnonimously() => WithLogInEvent(AnonymousSignInBackendService.SignIn());

    public Task<AuthUser> SignInFacebook() => FacebookLogInBackendService.SignIn();

    public Task<AuthUser> SignInEmail(string email, string password) => WithLogInEvent(EmailSignInService.SignIn(email, password));

    public Task<AuthUser> RegisterEmail(string email, string password) => WithLogInEvent(EmailRegisterService.Register(email, password));

    /// <summary>
    /// Raises no log-in event: the user is already signed in and keeps the same user id.
    /// </summary>
    public Task<AuthUser> LinkAccountUsingEmailPassword(string email, string password) =>
        EmailLinkAccountBackendService.LinkAccountUsingEmailPassword(email, password);

    /// <summary>
    /// Builds a new AuthUser on every call, so two results for the same account are different
    /// objects.
    /// </summary>
    public Optional<AuthUser> GetCurrentUser() => Optional<AuthUser>.Of(Auth.CurrentUser?.ToAuthUser());

    public Task ReloadCurrentUserAsync() => Auth.ReloadAsync();

    public bool IsEmailVerified() => Auth.CurrentUser?.IsEmailVerified == true;

    /// <summary>
    /// IsEmailVerified answers from the copy held in memory. The reload has to finish first, or a
    /// confirmation made since the last answer would be missed; if it fails, the task faults and
    /// gives no answer.
    /// </summary>
    public async Task<bool> IsEmailVerifiedReloadedAsync()
    {
        await Auth.ReloadAsync().ConfigureAwait(false);
        return IsEmailVerified();
    }

    /// <summary>
    /// To the user the service has signed in now: the observer's copy follows on a pool thread and may not have
    /// caught up with a sign-in that just ended.
    /// </summary>
    public void SendVerificationEmail()
    {
        if (Auth.CurrentUser is not null)
        {
            _ = Auth.SendEmailVerificationAsync();
        }
    }

    public Task RequestPasswordReset(string email) => Auth.SendPasswordResetEmailAsync(email);

    /// <summary>The device token leaves the account first, while the session can still say whose it is.</summary>
    public Task LogOut()
    {
        // Read on the caller's thread before the pool work starts, so the method is the one stored
        // when LogOut was called.
        var lastMethod = PreferencesHelper.GetLastLoggedInMethod();
        return Task.Run(async () =>
        {
            if (NotificationService.DeviceToken is { } token)
            {
                LogManager.Log(LogOutMethod, "Removing device token from user's account");
                await RemoveFCMNotificationTokenCloudFunction.RemoveFCMNotificationToken(token, backend: BackendService).ConfigureAwait(false);
            }

            // AuthClient swallows the service's AuthException here and forgets the session all the
            // same, so an unreachable server does not stop the steps below.
            await Auth.SignOutAsync().ConfigureAwait(false);
            if (lastMethod.IsEmpty())
            {
                LogManager.Log(LogOutMethod, "Empty log in method");
                return;
            }

            LogManager.Log(LogOutMethod, "Log in method: " + lastMethod.Get());
            // Facebook is the one method with a further log-out of its own; for the others, ending
            // the service's session is enough.
            if (lastMethod.Get() == LogInMethod.Facebook)
            {
                FacebookService.LogOut();
            }
        });
    }

    public Task DeleteAccount()
    {
        if (Auth.CurrentUser is null)
        {
            return Task.CompletedTask;
        }

        // The continuation only logs. It returns the finished task itself, and Unwrap passes that
        // task's outcome on, so a caller who awaits still sees the failure or cancellation.
        // Returning nothing instead would make every deletion look successful.
        return Auth.DeleteUserAsync().ContinueWith(task =>
        {
            if (task.IsCanceled)
            {
                LogManager.LogError(DeleteMethod, "Delete User account cancelled");
            }
            else if (task.IsFaulted)
            {
                LogManager.LogError(DeleteMethod, "Delete User account error: ", task.Exception!.InnerExceptions[0]);
            }
            else
            {
                LogManager.Log(DeleteMethod, "User account deleted successfully");
            }

            return task;
        }, TaskScheduler.Default).Unwrap();
    }

    /// <summary>
    /// Waits for the sign-in, raises the event on a pool thread and only then completes. A failure
    /// is wrapped once more: a refused e-mail sign-in reads "Task errored: Sign in task resulted in
    /// error: ...", and since SignInTask has wrapped it already, the AuthException with the numeric
    /// code is the cause of the cause.
    /// </summary>
    private Task<AuthUser> WithLogInEvent(Task<AuthUser> signIn) => signIn.ContinueWith(task =>
    {
        if (task.IsCanceled)
        {
            throw new InvalidOperationException("Task cancelled");
        }

        if (task.IsFaulted)
        {
            var failure = task.Exception!.InnerExceptions[0];
            throw new InvalidOperationException("Task errored: " + failure.Message, failure);
        }

        if (LogInEventHandlers is { } handlers)
        {
            // The user is signed in by now, so an exception from a handler is logged and must not
            // turn the result into a failure.
            try
            {
                handlers(this, new ILogInManager.LogInEventArgs());
            }
            catch (Exception exception)
            {
                LogManager.LogError(EventMethod, "Invoking log in event handlers failed", exception);
            }
        }

        return task.Result;
    }, TaskScheduler.Default);

    private void OnAuthStateChanged()
    {
        var user = Auth.CurrentUser;
        lock (_observerLock)
        {
            // Notifications come from pool threads and may overlap, so compare and store happen
            // under one lock. The record compares ProviderData by reference and BackendUser.From
            // builds a new list each time, so a reloaded account counts as a change and is logged
            // as signed in again.
            if (user == _currentBackendUser)
            {
                return;
            }

            if (user is null && _currentBackendUser is not null)
            {
                LogManager.Log(ObserverMethod, "Signed out " + _currentBackendUser.UserId);
            }

            _currentBackendUser = user;
        }

        if (user is not null)
        {
            LogManager.Log(ObserverMethod, "Signed in " + user.UserId);
        }
    }

    private static CallingMethod Method(string name) => new(typeof(BackendLogInManager).FullName!, name, name);
}
