namespace Tovrin.Delvora.Services;

/// <summary>The social sign-in service, of which the app uses only the sign-out.</summary>
public interface IFacebookService
{
    void LogOut();
}
