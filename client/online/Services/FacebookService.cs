namespace Tovrin.Delvora.Services;

/// <summary>No social sign-in service is reached; there is nothing to sign out of.</summary>
public sealed class FacebookService : IFacebookService
{
    public void LogOut()
    {
    }
}
