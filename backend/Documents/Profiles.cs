/*
 * Reads a user's stored document and builds from it the records that other players' clients
 * receive. Both builders go through Document, which refuses an unknown uid with a FunctionFailure,
 * and then copy chosen fields, so a new field stays hidden until it is copied here. Nothing is
 * cached: each call reads the document again.
 */
using System.Text.Json.Nodes;
using Tovrin.Delvora.Backend.Functions;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Documents;

/// <summary>
/// How a user appears to others. The e-mail never leaves the server, and a private profile shows its statistics
/// only to its owner and the owner's friends.
/// </summary>
public sealed class Profiles(UserDocuments documents)
{
    public JsonObject Document(string uid) =>
        documents.Get(uid) ?? throw new FunctionFailure("There is no user " + uid);

    /// <summary>
    /// The caller decides mayViewPrivate; friendship is not checked here. With false and a
    /// non-public profile the statistics are null, while name, picture, power and level are still
    /// given.
    /// </summary>
    public ParticipantElement Participant(string uid, bool mayViewPrivate)
    {
        var document = Document(uid);
        var settings = Records.From<CurrentUserElement.Settings>(document["settings"]!);
        var visible = mayViewPrivate || settings.profileVisibility == ProfileVisibility.PUBLIC;
        return new ParticipantElement(Text(document, "username"), Text(document, "name"), Text(document, "picUrl"),
            document["power"]?.GetValue<long>() ?? 0, document["level"]?.GetValue<long>() ?? 1, visible ? Stats(document) : null)
        {
            publicProfileSettings = new ParticipantElement.PublicSettings
            {
                profileVisibility = settings.profileVisibility,
                allowFriendRequests = settings.allowFriendRequests,
            },
        };
    }

    /// <summary>
    /// Carries the statistics whatever the visibility setting says, so it is meant for a list whose
    /// reader may see them.
    /// </summary>
    public FriendListItemElement ListItem(string uid)
    {
        var document = Document(uid);
        return new FriendListItemElement(uid, Text(document, "username"), Text(document, "name"), Text(document, "picUrl"),
            document["power"]?.GetValue<long>() ?? 0, document["level"]?.GetValue<int>() ?? 1, Stats(document));
    }

    public CurrentUserElement.Settings SettingsOf(string uid) => Records.From<CurrentUserElement.Settings>(Document(uid)["settings"]!);

    /// <summary>
    /// Null when the document has no statistics, which callers pass on as it is.
    /// </summary>
    private static PlayerStatsElement? Stats(JsonObject document) =>
        document["stats"] is { } stats ? Records.From<PlayerStatsElement>(stats) : null;

    private static string? Text(JsonObject document, string key) => document[key]?.GetValue<string>();
}
