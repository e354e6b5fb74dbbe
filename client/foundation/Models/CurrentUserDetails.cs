using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Utils;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Models;

/// <summary>
/// The signed-in user. The record's values are swapped in whole on every update, so a reader on another thread sees
/// the old record or the new one, never a mix; the downloaded picture survives updates.
/// </summary>
public sealed class CurrentUserDetails
{
    private static volatile CurrentUserDetails? _instance;

    private volatile Record _record;

    /// <summary>Filled by the menu when the picture arrives; absent until then.</summary>
    public Sprite? PicSprite;

    public CurrentUserDetails(string id, string? username, string? name, long power, int level, PlayerStats playerStats)
        : this(new Record(id, username, name, level, power, "", null, playerStats, null, null, null))
    {
    }

    public CurrentUserDetails(
        string id, string? username, string? name, long power, int level, PlayerStats playerStats, string? email, string? pic,
        Settings? settings, DateTime? createdTimestamp, CurrentTable? currentTable)
        : this(new Record(id, username, name, level, power, pic, email, playerStats, settings, createdTimestamp, currentTable))
    {
    }

    private CurrentUserDetails(Record record) => _record = record;

    /// <summary>Absent while nobody is signed in or the record has not arrived.</summary>
    public static Optional<CurrentUserDetails> CurrentUserInstance => Optional<CurrentUserDetails>.Of(_instance);

    public string Id => _record.Id;

    public string? Username => _record.Username;

    public string? Name => _record.Name;

    public int Level => _record.Level;

    public long Power => _record.Power;

    public string? Pic => _record.Pic;

    public string? Email => _record.Email;

    public PlayerStats PlayerStats => _record.PlayerStats;

    public Settings? Settings => _record.Settings;

    public DateTime? CreatedTimestamp => _record.CreatedTimestamp;

    public CurrentTable? CurrentTable => _record.CurrentTable;

    public static void SetNewInstance(CurrentUserDetails user) => _instance = user;

    public static void ClearInstance() => _instance = null;

    /// <summary>The user from the sign-in's id and e-mail and the user's record.</summary>
    public static CurrentUserDetails From(string id, string? email, CurrentUserElement userElement) => new(RecordOf(id, email, userElement));

    /// <summary>The same values as <see cref="From"/>, swapped in whole; the picture already downloaded stays.</summary>
    public void UpdateFrom(string id, string? email, CurrentUserElement userElement) => _record = RecordOf(id, email, userElement);

    /// <summary>Lowers the power in memory only, swapped in whole like every update; the next record replaces it.</summary>
    public void ReducePower(long penalty) => _record = _record with { Power = _record.Power - penalty };

    /// <summary>A participant with name, picture, power and level only: no username, statistics or public settings.</summary>
    public ParticipantDetails ToParticipantDetails()
    {
        var record = _record;
        return new ParticipantDetails(record.Id, new ParticipantElement(record.Name, record.Pic, record.Power, record.Level));
    }

    /// <summary>What the user saved, before the user's document brings it back.</summary>
    public void SetUsernameAndName(string? username, string? name) => _record = _record with { Username = username, Name = name };

    public bool HasEmptyUsernameOrName()
    {
        var record = _record;
        return string.IsNullOrEmpty(record.Username) || string.IsNullOrEmpty(record.Name);
    }

    public override string ToString() => _record.ToString();

    private static Record RecordOf(string id, string? email, CurrentUserElement element) => new(
        id,
        element.username,
        element.name,
        element.level,
        element.power,
        element.picUrl,
        email,
        element.stats is { } stats ? PlayerStats.FromElement(stats) : new PlayerStats(),
        element.settings is { } settings ? Settings.ParseFrom(settings) : null,
        element.createdTimestamp,
        element.currentTable is { } table ? CurrentTable.From(table) : null);

    private sealed record Record(
        string Id,
        string? Username,
        string? Name,
        int Level,
        long Power,
        string? Pic,
        string? Email,
        PlayerStats PlayerStats,
        Settings? Settings,
        DateTime? CreatedTimestamp,
        CurrentTable? CurrentTable);
}
