using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.Authentication.SignInServices;

/// <summary>Facebook sign-in is not offered; asking for it fails at once.</summary>
public sealed class FacebookLogInBackendService(IBackendService backendService, IFacebookService facebookService)
{
    public IBackendService BackendService { get; } = backendService;

    public IFacebookService FacebookService { get; } = facebookService;

    public Task<AuthUser> SignIn() => throw new NotImplementedException("Facebook sign in not implemented");
}
