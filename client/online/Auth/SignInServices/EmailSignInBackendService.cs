/*
 * Signs in with an e-mail and password and converts the answer through SignInTask. The password is
 * passed a second time so that a failure text quoting it shows "***" instead.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Authentication.SignInServices;

public sealed class EmailSignInBackendService(IBackendService backendService)
{
    private static readonly CallingMethod SignInMethod = new(typeof(EmailSignInBackendService).FullName!, nameof(SignIn), nameof(SignIn));

    public Task<AuthUser> SignIn(string email, string password)
    {
        LogManager.Log(SignInMethod, "Signing in...");
        return SignInTask.Of(backendService.Auth.SignInWithEmailAndPasswordAsync(email, password), SignInMethod, user => user.ToAuthUser(),
            "Sign in task resulted in error: ", "Sign in task cancelled", password);
    }
}
