/*
 * Chooses which half of a ChildrenChange a ChildrenSubscription passes to its callback.
 */
namespace Tovrin.Delvora.Backend.Realtime;

public enum ChildEvent
{
    Added,
    Removed,
}
