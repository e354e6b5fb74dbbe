/*
 * Holds plain counts that start at 0, so a kind missing from the JSON reads the same as none
 * unseen.
 */
namespace Tovrin.DelvoraCore.Elements;

public sealed partial class CurrentUserElement
{
    public sealed partial class Notifications
    {
        /// <summary>Unseen notifications of each kind.</summary>
        public sealed class Counters
        {
            public int friendRequest;
            public int friendAccept;
            public int gameRequest;

            public override string ToString() => RecordText.Of(this);
        }
    }
}
