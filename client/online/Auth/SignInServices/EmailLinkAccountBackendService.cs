/*
 * Links an e-mail and password to the current account, then asks for the verification mail. It
 * handles the outcome itself instead of using SignInTask.Of, and shares only the redaction.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Authentication.SignInServices;

/// <summary>Adds an e-mail and password to the signed-in anonymous account; the user id and the record stay.</summary>
public sealed class EmailLinkAccountBackendService(IBackendService backendService)
{
    private const string FailedText = "LinkWithCredentialAsync encountered an error";

    private static readonly CallingMethod LinkMethod =
        new(typeof(EmailLinkAccountBackendService).FullName!, nameof(LinkAccountUsingEmailPassword), nameof(LinkAccountUsingEmailPassword));

    public Task<AuthUser> LinkAccountUsingEmailPassword(string email, string password) =>
        backendService.Auth.LinkWithEmailCredentialAsync(email, password).ContinueWith(task =>
        {
            if (task.IsCanceled)
            {
                LogManager.LogError(LinkMethod, "LinkWithCredentialAsync was canceled.");
                throw new InvalidOperationException("LinkWithCredentialAsync was canceled.");
            }

            if (task.IsFaulted)
            {
                var failure = task.Exception!.InnerExceptions[0];
                // The whole exception goes to the log, stack trace included, with the password
                // replaced by "***". The caller gets the fixed text, with the service's exception
                // as the cause.
                LogManager.LogError(LinkMethod, SignInTask.Redacted(FailedText + ": " + failure, password));
                throw new InvalidOperationException(FailedText, failure);
            }

            LogManager.Log(LinkMethod, "Credentials successfully linked to user " + task.Result.UserId);
            // Not awaited, so the linked user is returned without waiting for the mail request.
            _ = backendService.Auth.SendEmailVerificationAsync();
            return task.Result.ToAuthUser();
        }, TaskScheduler.Default);
}
