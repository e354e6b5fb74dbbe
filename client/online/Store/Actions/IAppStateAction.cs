namespace Tovrin.Delvora.State.Actions;

/// <summary>Something that happened, dispatched to the store; the store changes only through these.</summary>
public interface IAppStateAction;
