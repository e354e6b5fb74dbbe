/*
 * Holds three privacy choices as a mutable value that can be parsed from the user's record,
 * copied, compared and written back. A copy from CopyFrom can be edited apart from its source,
 * compared with it through Equals, and taken over with ApplyFrom.
 */
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Models;

/// <summary>The user's privacy settings; equal when all three values are.</summary>
public sealed class Settings
{
    public Settings(ProfileVisibility profileVisibility, bool allowGameInvites, bool allowFriendRequests)
    {
        ProfileVisibility = profileVisibility;
        AllowGameInvites = allowGameInvites;
        AllowFriendRequests = allowFriendRequests;
    }

    public ProfileVisibility ProfileVisibility { get; set; }

    public bool AllowGameInvites { get; set; }

    public bool AllowFriendRequests { get; set; }

    public static Settings ParseFrom(CurrentUserElement.Settings element) =>
        new(element.profileVisibility, element.allowGameInvites, element.allowFriendRequests);

    public static Settings CopyFrom(Settings settings) =>
        new(settings.ProfileVisibility, settings.AllowGameInvites, settings.AllowFriendRequests);

    /// <summary>
    /// Overwrites the values in place, so whoever already holds this instance sees the new ones.
    /// </summary>
    public void ApplyFrom(Settings privacySettings)
    {
        ProfileVisibility = privacySettings.ProfileVisibility;
        AllowGameInvites = privacySettings.AllowGameInvites;
        AllowFriendRequests = privacySettings.AllowFriendRequests;
    }

    /// <summary>
    /// The cast picks the private typed overload; passing obj as an object would call this method
    /// again without end.
    /// </summary>
    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is not null && obj.GetType() == GetType() && Equals((Settings)obj));

    /// <summary>
    /// Built from settable properties, so an instance changed while it is a key in a hash set or
    /// dictionary may no longer be found. With a visibility numbered 1, invites on and requests
    /// off: 397 ^ 1 = 396, times 397 = 157212, ^ 0 = 157212.
    /// </summary>
    public override int GetHashCode()
    {
        unchecked
        {
            return ((((int)ProfileVisibility * 397) ^ Bit(AllowGameInvites)) * 397) ^ Bit(AllowFriendRequests);
        }
    }

    public override string ToString() =>
        nameof(ProfileVisibility) + ": " + ProfileVisibility + ", " + nameof(AllowGameInvites) + ": " + AllowGameInvites + ", "
        + nameof(AllowFriendRequests) + ": " + AllowFriendRequests;

    private bool Equals(Settings other) =>
        ProfileVisibility == other.ProfileVisibility && AllowGameInvites == other.AllowGameInvites && AllowFriendRequests == other.AllowFriendRequests;

    private static int Bit(bool value) => value ? 1 : 0;
}
