/*
 * Creates an e-mail account through SignInTask, which takes the password only to blank it out of
 * failure texts.
 */
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Authentication.SignInServices;

public sealed class EmailRegisterBackendService(IBackendService backendService)
{
    private static readonly CallingMethod RegisterMethod = new(typeof(EmailRegisterBackendService).FullName!, nameof(Register), nameof(Register));

    public Task<AuthUser> Register(string email, string password) =>
        SignInTask.Of(backendService.Auth.CreateUserWithEmailAndPasswordAsync(email, password), RegisterMethod, user =>
            {
                // Sent only after the account exists and is the current user; registration
                // completes without waiting for it.
                _ = backendService.Auth.SendEmailVerificationAsync();
                return user.ToAuthUser();
            },
            "Create user with email and password resulted in error: ", "Email registration cancelled", password);
}
