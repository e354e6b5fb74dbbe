using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Documents;
using Tovrin.Delvora.Backend.Functions.Social;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Functions.Users;

/// <summary>
/// Players as other players see them. Only the fields named here leave the server, so never the e-mail; a private
/// profile shows its statistics to its owner and to friends only.
/// </summary>
public sealed class PlayerProfiles(UserDocuments documents, Friendships friendships)
{
    public CurrentUserElement? Find(string uid) => documents.Get(uid) is { } document ? Read(document) : null;

    public static CurrentUserElement Read(JsonObject document) => Records.From<CurrentUserElement>(DocumentTimestamps.Untagged(document)!);

    public ParticipantElement Participant(string viewerUid, string uid)
    {
        var user = Find(uid) ?? throw new FunctionFailure("There is no player with this id");
        var close = viewerUid == uid || friendships.AreFriends(viewerUid, uid);
        return new ParticipantElement(user.username, user.name, user.picUrl, user.power, user.level, StatsFor(user, close))
        {
            publicProfileSettings = new ParticipantElement.PublicSettings
            {
                profileVisibility = user.settings?.profileVisibility ?? ProfileVisibility.PUBLIC,
                allowFriendRequests = user.settings?.allowFriendRequests ?? true,
            },
        };
    }

    /// <param name="isFriend">Whether the viewer is the player's friend.</param>
    public static T ListItem<T>(string uid, CurrentUserElement user, bool isFriend)
        where T : ListedPlayerElement, new() => new()
    {
        id = uid,
        username = user.username,
        name = user.name,
        pic = user.picUrl,
        power = user.power,
        level = user.level,
        stats = StatsFor(user, isFriend),
    };

    private static PlayerStatsElement? StatsFor(CurrentUserElement user, bool viewerIsClose) =>
        user.settings?.profileVisibility == ProfileVisibility.PRIVATE && !viewerIsClose ? null : user.stats;
}
