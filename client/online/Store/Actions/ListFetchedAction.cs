/*
 * Carries a fetched page to the reducer, where Clear means replace rather than add.
 */
namespace Tovrin.Delvora.State.Actions;

public sealed class ListFetchedAction<T>(List<T> items, bool clear) : IAppStateAction
{
    public List<T> Items { get; } = items;

    public bool Clear { get; } = clear;
}
