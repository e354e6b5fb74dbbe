/*
 * Checks how CurrentUserDetails is built from a CurrentUserElement, refreshed in place by
 * UpdateFrom, and turned into the participant details of a seat. Record supplies the shared input,
 * and tests vary the username and name or add the missing parts. Expected values are compared as
 * tuples, so one assertion covers a whole group of properties.
 */
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Tests.Foundation.Models;

public class CurrentUserDetailsTests
{
    /// <summary>
    /// Statistics, table and the third setting are left unset. The first two let a test see how
    /// absence is handled, and the third is expected to read as false.
    /// </summary>
    private static CurrentUserElement Record(string? username, string? name) => new()
    {
        username = username,
        name = name,
        level = 3,
        power = 1250,
        picUrl = "http://pic",
        settings = new CurrentUserElement.Settings { profileVisibility = ProfileVisibility.PRIVATE, allowGameInvites = true },
    };

    [Fact]
    public void A_record_without_statistics_or_table_gives_zero_statistics_and_no_table()
    {
        var user = CurrentUserDetails.From("uid", "ann@example.org", Record("ann", "Ann"));

        Assert.Equal(("uid", "ann@example.org", "ann", "Ann", 3, 1250L, "http://pic"), (user.Id, user.Email, user.Username, user.Name, user.Level, user.Power, user.Pic));
        // Absent statistics become an object full of zeros, while an absent table stays null, so
        // callers treat the two differently.
        Assert.Equal(0UL, user.PlayerStats.GamesPlayed);
        Assert.Null(user.CurrentTable);
        Assert.Equal(new Settings(ProfileVisibility.PRIVATE, true, false), user.Settings);
    }

    [Fact]
    public void An_update_replaces_the_records_values_and_keeps_the_downloaded_picture()
    {
        var user = CurrentUserDetails.From("uid", null, Record("ann", "Ann"));
        var picture = new Sprite("pic", System.Numerics.Vector2.One);
        // The picture is not in the record; it is set on the object after loading. UpdateFrom must
        // leave this same instance alone, or the picture would be lost at each refresh.
        user.PicSprite = picture;
        var joined = new DateTime(2026, 12, 1, 10, 0, 0, DateTimeKind.Utc);
        var updated = Record("ann", "Anna");
        // A single non-zero count is enough to tell new statistics from the zeros the user began
        // with: GamesPlayed goes from 0 to 1.
        updated.stats = new PlayerStatsElement(1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        updated.currentTable = new CurrentUserElement.CurrentTable { id = "t1", databaseUrl = "https://db", joined = joined };

        user.UpdateFrom("uid", null, updated);

        Assert.Equal(("Anna", 1UL), (user.Name, user.PlayerStats.GamesPlayed));
        Assert.Equal(("t1", "https://db", joined), (user.CurrentTable!.Id, user.CurrentTable.DatabaseUrl, user.CurrentTable.Joined));
        Assert.Same(picture, user.PicSprite);
    }

    /// <summary>
    /// One missing value of the two is enough for true; false needs both to be filled in.
    /// </summary>
    [Theory]
    [InlineData("ann", "", true)]
    [InlineData(null, "Ann", true)]
    [InlineData("ann", "Ann", false)]
    public void An_empty_or_absent_username_or_name_needs_the_details_form(string? username, string? name, bool empty) =>
        Assert.Equal(empty, CurrentUserDetails.From("uid", null, Record(username, name)).HasEmptyUsernameOrName());

    [Fact]
    public void The_users_own_seat_carries_name_picture_power_and_level_but_no_username()
    {
        var participant = CurrentUserDetails.From("uid", null, Record("ann", "Ann")).ToParticipantDetails();

        // The username is expected to be null although the record has "ann". The level widens from
        // int to long here, hence 3L.
        Assert.Equal(("uid", null, "Ann", "http://pic", 1250L, 3L), (participant.Id, participant.Details.username, participant.Details.name, participant.Details.pic, participant.Details.power, participant.Details.level));
        Assert.Null(participant.Details.stats);
        Assert.Null(participant.Details.publicProfileSettings);
    }

    [Fact]
    public void The_short_constructor_leaves_an_empty_picture_address_and_the_rest_absent()
    {
        // Email, settings and table stay null on this path, unlike for a user built from a full
        // record.
        var user = new CurrentUserDetails("uid", "ann", "Ann", 1000, 1, new PlayerStats());

        Assert.Equal(("", null, null, null), (user.Pic, user.Email, user.Settings, user.CurrentTable));
    }
}
