namespace Tovrin.Delvora.State.Actions;

/// <summary>Back to the first items held, as the list shows them when it opens.</summary>
public sealed class ListResetAction<T> : IAppStateAction;
