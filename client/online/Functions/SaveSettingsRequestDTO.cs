using Tovrin.Common;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>The privacy settings as "updateSettingsCallable" takes them; the visibility travels by name.</summary>
public sealed class SaveSettingsRequestDTO(ProfileVisibility profileVisibility, bool allowFriendRequests, bool allowGameInvites)
{
    [JsonByName]
    public ProfileVisibility profileVisibility = profileVisibility;
    public bool allowFriendRequests = allowFriendRequests;
    public bool allowGameInvites = allowGameInvites;
}
