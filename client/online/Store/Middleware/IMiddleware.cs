using Tovrin.Delvora.State.Actions;

namespace Tovrin.Delvora.State.Middleware;

/// <summary>Sees every action before the reducers do, and may dispatch further actions now or later.</summary>
public interface IMiddleware
{
    void Handle(AppState state, IAppStateAction action, Action<IAppStateAction> dispatch);
}
