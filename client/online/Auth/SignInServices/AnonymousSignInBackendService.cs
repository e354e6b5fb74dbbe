/*
 * Asks the service for an anonymous account and converts the answer through SignInTask, which logs
 * and wraps a failure or cancellation.
 */
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Authentication.SignInServices;

public sealed class AnonymousSignInBackendService(IBackendService backendService)
{
    private static readonly CallingMethod SignInMethod = new(typeof(AnonymousSignInBackendService).FullName!, nameof(SignIn), nameof(SignIn));

    public Task<AuthUser> SignIn() =>
        SignInTask.Of(backendService.Auth.SignInAnonymouslyAsync(), SignInMethod, user =>
            {
                // BackendUser.From leaves DisplayName null, so the user id is what identifies the
                // account here.
                LogManager.Log(SignInMethod, "User signed in successfully: " + user.DisplayName + " (" + user.UserId + ")");
                return user.ToAuthUser();
            },
            "Sign in task resulted in error: ", "Sign in task cancelled");
}
