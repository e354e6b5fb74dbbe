/*
 * Holds the privacy part of the user document; members left unset read as PUBLIC, the enum's zero
 * value, and as false for both permissions.
 */
using Tovrin.Common;

namespace Tovrin.DelvoraCore.Elements;

public sealed partial class CurrentUserElement
{
    /// <summary>The user's privacy settings.</summary>
    public sealed class Settings
    {
        [JsonByName]
        public ProfileVisibility profileVisibility;
        public bool allowFriendRequests;
        public bool allowGameInvites;

        public override string ToString() => RecordText.Of(this);
    }
}
