/*
 * Marks T's list as fetching; dispatched before the request is built.
 */
namespace Tovrin.Delvora.State.Actions;

public sealed class ListFetchingAction<T> : IAppStateAction;
