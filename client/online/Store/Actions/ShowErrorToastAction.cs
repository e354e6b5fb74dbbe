/*
 * Carries a failure and the text that ToastErrorMiddleware shows for it.
 */
namespace Tovrin.Delvora.State.Actions;

public sealed class ShowErrorToastAction(Exception error, string message) : IAppStateAction
{
    public Exception Error { get; } = error;

    public string Message { get; } = message;
}
