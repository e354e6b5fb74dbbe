using System.Text.Json.Serialization;
using Tovrin.Common;

namespace Tovrin.DelvoraCore.Elements;

/// <summary>
/// The signed-in user's document. The backend fills it in over time, so every part of it may still be missing.
/// </summary>
public sealed class CurrentUserElement
{
    public string? username;
    public string? name;
    public string? email;
    public int level;
    public long power;
    public string? picUrl;
    public PlayerStatsElement? stats;
    public Notifications? notifications;
    public Settings? settings;
    [JsonConverter(typeof(IsoDateTimeConverter))]
    public DateTime? createdTimestamp;
    public CurrentTable? currentTable;

    public override string ToString() => RecordText.Of(this);

    /// <summary>The user's privacy settings.</summary>
    public sealed class Settings
    {
        [JsonByName]
        public ProfileVisibility profileVisibility;
        public bool allowFriendRequests;
        public bool allowGameInvites;

        public override string ToString() => RecordText.Of(this);
    }

    public sealed class Notifications
    {
        public Counters? counters;

        public override string ToString() => RecordText.Of(this);

        /// <summary>Unseen notifications of each kind.</summary>
        public sealed class Counters
        {
            public int friendRequest;
            public int friendAccept;
            public int gameRequest;

            public override string ToString() => RecordText.Of(this);
        }
    }

    /// <summary>The table the user record names as the user's current one, its realtime database and when he joined.</summary>
    public sealed class CurrentTable
    {
        public string? id;
        public string? databaseUrl;
        [JsonConverter(typeof(IsoDateTimeConverter))]
        public DateTime? joined;

        public override string ToString() => RecordText.Of(this);
    }
}
