/*
 * Reports a failed fetch of T's list, which returns its status to idle.
 */
namespace Tovrin.Delvora.State.Actions;

public sealed class ListFetchErrorAction<T>(Exception error) : IAppStateAction
{
    public Exception Error { get; } = error;
}
