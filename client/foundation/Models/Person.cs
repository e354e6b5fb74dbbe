/*
 * Gathers what a profile view needs into one read-only snapshot, whether the subject sits at the
 * table or comes from the friend list. Both From overloads copy the values at the moment of the
 * call, so later changes to power or level in the source do not reach an existing Person.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Models;

/// <summary>The subject of a profile view.</summary>
public sealed class Person
{
    public Person(string? id, string? username, string? name, long power, long level, PlayerStats? stats, string? picUrl, Image? profilePic)
    {
        Id = id;
        Username = username;
        Name = name;
        Power = power;
        Level = level;
        Stats = stats;
        PicUrl = picUrl;
        ProfilePic = profilePic;
    }

    public string? Id { get; }

    public string? Username { get; }

    public string? Name { get; }

    public long Power { get; }

    public long Level { get; }

    public PlayerStats? Stats { get; }

    public string? PicUrl { get; }

    /// <summary>A widget that already shows the picture, when there is one.</summary>
    public Image? ProfilePic { get; }

    /// <summary>
    /// Reads power and level from the participant's record, which ShowPowerAndLevel updates from
    /// the model.
    /// </summary>
    public static Person From(OtherGamePlayer otherGamePlayer)
    {
        var details = otherGamePlayer.User.Details;
        return new Person(otherGamePlayer.User.Id, details.username, details.name, details.power, details.level, StatsOf(details.stats), details.pic,
            otherGamePlayer.ProfilePic);
    }

    /// <summary>
    /// A list entry brings no widget, so ProfilePic is null and only PicUrl can lead to the
    /// picture.
    /// </summary>
    public static Person From(FriendListItemElement friendItem) =>
        new(friendItem.id, friendItem.username, friendItem.name, friendItem.power, friendItem.level, StatsOf(friendItem.stats), friendItem.pic, null);

    /// <summary>
    /// Missing statistics stay null, so they remain distinct from a record of zeros.
    /// </summary>
    private static PlayerStats? StatsOf(PlayerStatsElement? stats) => stats is null ? null : PlayerStats.FromElement(stats);
}
