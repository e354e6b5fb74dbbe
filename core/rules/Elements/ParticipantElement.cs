/*
 * Describes a player by profile fields, statistics and public settings. The longer constructor
 * chains to the shorter one, and neither sets publicProfileSettings, which stays null until
 * assigned separately.
 */
namespace Tovrin.DelvoraCore.Elements;

/// <summary>A player as others see him.</summary>
public sealed partial class ParticipantElement
{
    public string? username;
    public string? name;
    public string? pic;
    public long power;
    /// <summary>
    /// A long, unlike the int level of CurrentUserElement and PublicUserElement, so copying it
    /// there needs a narrowing cast.
    /// </summary>
    public long level;
    public PlayerStatsElement? stats;
    public PublicSettings? publicProfileSettings;

    public ParticipantElement()
    {
    }

    public ParticipantElement(string? username, string? name, string? pic, long power, long level, PlayerStatsElement? stats)
        : this(name, pic, power, level)
    {
        this.username = username;
        this.stats = stats;
    }

    public ParticipantElement(string? name, string? pic, long power, long level)
    {
        this.name = name;
        this.pic = pic;
        this.power = power;
        this.level = level;
    }

    public override string ToString() => RecordText.Of(this);
}
