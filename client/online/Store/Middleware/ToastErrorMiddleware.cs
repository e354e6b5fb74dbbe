using Tovrin.Delvora.Queues;
using Tovrin.Delvora.State.Actions;

namespace Tovrin.Delvora.State.Middleware;

/// <summary>
/// Shows a store failure's toast on the menu that is on screen now, whichever menu added this middleware; with no
/// menu shown the toast is dropped.
/// </summary>
public sealed class ToastErrorMiddleware : IMiddleware
{
    public void Handle(AppState state, IAppStateAction action, Action<IAppStateAction> dispatch)
    {
        if (action is ShowErrorToastAction toast)
        {
            CurrentMenuController.ShowErrorToast(toast.Message);
        }
    }
}
