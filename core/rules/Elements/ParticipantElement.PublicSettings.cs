/*
 * Holds a narrower set than the user's own Settings, without allowGameInvites; an unset visibility
 * likewise reads as PUBLIC.
 */
using Tovrin.Common;

namespace Tovrin.DelvoraCore.Elements;

public sealed partial class ParticipantElement
{
    /// <summary>The settings that others may see.</summary>
    public sealed class PublicSettings
    {
        [JsonByName]
        public ProfileVisibility profileVisibility;
        public bool allowFriendRequests;

        public override string ToString() => RecordText.Of(this);
    }
}
