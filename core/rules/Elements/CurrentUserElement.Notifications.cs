/*
 * Wraps the unseen counts, which stay null until the user document supplies them.
 */
namespace Tovrin.DelvoraCore.Elements;

public sealed partial class CurrentUserElement
{
    public sealed partial class Notifications
    {
        public Counters? counters;

        public override string ToString() => RecordText.Of(this);
    }
}
