namespace Tovrin.Delvora.Services;

/// <summary>The offline stand-in of the social sign-in service: two flags and nothing behind them.</summary>
public sealed class FakeFacebookService : IFacebookService
{
    private volatile bool _hasInit;
    private volatile bool _isLoggedIn;

    public void Init(Action then)
    {
        _hasInit = true;
        then();
    }

    public bool IsloggedIn() => _isLoggedIn;

    public bool IsInitialized() => _hasInit;

    public void LogOut() => _isLoggedIn = false;
}
