using System.Text.Json.Serialization;

namespace Tovrin.DelvoraCore.Elements;

/// <summary>
/// The signed-in user's document. The backend fills it in over time, so every part of it may still be missing.
/// </summary>
public sealed partial class CurrentUserElement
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
}
