/*
 * Taps the pictures of other seats in a scripted SeatChangeWorld and checks which options open,
 * where they stand and what closes them. Each test seats the user first, because the panels are
 * numbered from the user's seat: "2 Player" is the next seat, "3 Player" the one opposite and "4
 * Player" the one before. Shows tells whether an object is visible, while Find also reaches hidden
 * ones, which is how a hidden button's caption can be read.
 */
using System.Numerics;
using Tovrin.Delvora.Languages;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>Another seat's picture, tapped: the options its player's settings allow, beside that seat.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class PlayerOptionsTests
{
    private const string Options = "InteractiveOptions";

    /// <summary>
    /// The two settings act apart: a private profile hides ViewProfile alone, and refusing friend
    /// requests hides FriendRequest alone.
    /// </summary>
    [Theory]
    [InlineData(ProfileVisibility.PUBLIC, true, true, true)]
    [InlineData(ProfileVisibility.PRIVATE, true, false, true)]
    [InlineData(ProfileVisibility.PUBLIC, false, true, false)]
    public void The_options_offer_what_the_player_allows_and_never_a_seat_change(
        ProfileVisibility visibility, bool allowsFriendRequests, bool profileShown, bool friendRequestShown)
    {
        // With the user at 2, Ann at 4 is (4 - 2) + 1, so her picture is on "3 Player".
        var world = new SeatChangeWorld().Seated(2, ("ann", 4, SeatChangeWorld.Person("ann", visibility, allowsFriendRequests)));

        world.Tap("3 Player/InteractiveButton");

        Assert.True(world.Shows(Options));
        AssertBeside(world, "3 Player");
        // The options remember the table's seat, 4, and not the place on the screen, 3.
        Assert.Equal(4, world.Manager.InteractiveInfo.GlobalSeat);
        Assert.Equal(profileShown, world.Shows(Options + "/ViewProfile"));
        Assert.Equal(friendRequestShown, world.Shows(Options + "/FriendRequest"));
        Assert.False(world.Shows(Options + "/ChangeSeat"));
        // Captions are checked in every row, also for a button that the row hides.
        Assert.Equal(English.Instance.ViewProfile, Caption(world, "ViewProfile"));
        Assert.Equal(English.Instance.AddFriend, Caption(world, "FriendRequest"));
    }

    /// <summary>
    /// The user sits at 1, so places and seat numbers agree and the three rows cover right,
    /// opposite and left.
    /// </summary>
    [Theory]
    [InlineData("2 Player")]
    [InlineData("3 Player")]
    [InlineData("4 Player")]
    public void The_options_stand_beside_the_seat_whole_inside_the_canvas(string seat)
    {
        var world = new SeatChangeWorld().Seated(1,
            ("ann", 2, SeatChangeWorld.Person("ann")), ("bob", 3, SeatChangeWorld.Person("bob")), ("cat", 4, SeatChangeWorld.Person("cat")));

        world.Tap(seat + "/InteractiveButton");

        var options = world.Find(Options).Placement.CanvasBounds;
        var canvas = world.App.Canvas.Placement.CanvasBounds;
        // Touching the canvas edge still counts as inside.
        Assert.True(options.XMin >= canvas.XMin && options.XMax <= canvas.XMax && options.YMin >= canvas.YMin && options.YMax <= canvas.YMax,
            options + " outside " + canvas);
        AssertBeside(world, seat);
    }

    // The player's picture and name stay in sight, with the options next to them rather than across the table.
    private static void AssertBeside(SeatChangeWorld world, string seat)
    {
        // The largest gap allowed between the options and the seat, in canvas units.
        const float Near = 150f;
        var options = world.Find(Options).Placement.CanvasBounds;
        var picture = world.Find(seat + "/PanelAnimPic").Placement.CanvasBounds;
        var name = world.Find(seat + "/Name").Placement.CanvasBounds;
        Assert.True(options.Intersect(picture).IsEmpty, "the options cover the picture of " + seat);
        Assert.True(options.Intersect(name).IsEmpty, "the options cover the name of " + seat);
        // The box around picture and name, grown by Near on every side; the options must reach
        // into it. If the two together span x from 80 to 220, the box spans -70 to 370.
        var around = Rect.FromMinMax(Vector2.Min(picture.Min, name.Min) - new Vector2(Near), Vector2.Max(picture.Max, name.Max) + new Vector2(Near));
        Assert.False(options.Intersect(around).IsEmpty, options + " is far from " + seat);
    }

    [Fact]
    public void A_private_player_who_refuses_friend_requests_opens_nothing_and_closes_the_options_of_another_seat()
    {
        var world = new SeatChangeWorld().Seated(1,
            ("ann", 2, SeatChangeWorld.Person("ann")),
            ("bob", 3, SeatChangeWorld.Person("bob", ProfileVisibility.PRIVATE, allowsFriendRequests: false)));
        world.Tap("2 Player/InteractiveButton");
        // Ann's options have to be open first, or their absence after Bob's tap would prove
        // nothing.
        Assert.True(world.Shows(Options));

        world.Tap("3 Player/InteractiveButton");

        Assert.False(world.Shows(Options));
    }

    [Fact]
    public void The_options_close_at_a_tap_elsewhere_and_the_profile_opens_without_a_delete_button()
    {
        var world = new SeatChangeWorld().Seated(1, ("ann", 4, SeatChangeWorld.Person("ann")));
        world.Tap("4 Player/InteractiveButton");
        // A few idle frames show that the options stay open by themselves, so the tap that opened
        // them isn't taken for a tap elsewhere.
        world.App.Step(3);
        Assert.True(world.Shows(Options));

        world.App.ClickAt(new(540f, 1000f));
        // ClickAt, unlike Tap, runs no frame of its own, so one is stepped here to apply the
        // click.
        world.App.Step();
        Assert.False(world.Shows(Options));

        world.Tap("4 Player/InteractiveButton");
        world.Tap(Options + "/ViewProfile");

        Assert.False(world.Shows(Options));
        Assert.True(world.ShowsText("@ann"));
        // ShowsText counts enabled labels in active objects, so a Delete button that exists but is
        // hidden passes.
        Assert.False(world.ShowsText(English.Instance.Delete));
    }

    [Fact]
    public void Offline_the_pictures_and_the_empty_seats_do_nothing()
    {
        // Ann at 2 makes the user not alone, so being offline is what silences the empty seat;
        // online the second tap would record "request 3".
        var world = new SeatChangeWorld(online: false).Seated(1, ("ann", 2, SeatChangeWorld.Person("ann")));

        world.Tap("2 Player/InteractiveButton");
        world.Tap("3 player empty seat");

        Assert.False(world.Shows(Options));
        Assert.Empty(world.Table.Calls);
    }

    private static string Caption(SeatChangeWorld world, string button) =>
        SeatChangeWorld.TextOf(world.Find(Options + "/" + button));
}
