/*
 * Checks one player's seat against a real tree of scene objects, and the profile data made from
 * seats and friends. The constructor builds the tree and loads a participant into it, and xUnit
 * creates the class anew for each test, so changes to markers or flags do not carry over. Seat
 * tests call the OtherGamePlayer and then read the widgets in _data. The last tests turn a seat or
 * friend into a Person and statistics into named rows.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Foundation.Models;

public class SeatModelsTests
{
    private readonly SceneObject _root = new("seat");
    private readonly OtherGamePlayerSceneData _data;
    private readonly OtherGamePlayer _seat;

    public SeatModelsTests()
    {
        // Both helpers hang their objects under _root, so hiding that one object hides the whole
        // seat.
        SceneObject Child(string name) => CBU.CreateObject(_root, name);
        Label Text(string name) => Child(name).AddComponent<Label>();
        // The fading flag is registered with the default false, which is the value that
        // ResetWhiteFadingAnimation must return to.
        _data = new OtherGamePlayerSceneData(
            _root, Child("panel"), Child("pic").AddComponent<Image>(), Child("grand"), Child("tichu"), Child("bomb"), Child("back"),
            Text("count"), Text("name"), Text("power"), Text("level"), Text("time"),
            Child("fading").AddComponent<FlagAnimator>().WithParameter(OtherGamePlayer.CurrentFlag, false),
            Child("options").AddComponent<Button>(), Child("empty").AddComponent<Button>());
        var participant = new ParticipantDetails("bob-id", new ParticipantElement("bob", "Bob", "http://bob", 1300, 7, null));
        _seat = OtherGamePlayer.CreateAndLoad(participant, 3, PovSeat.Op, _data);
        // The panel's visibility depends on these markers, so tests need them hidden before they
        // switch on their own.
        foreach (var marker in new[] { _data.GrandTichuObj, _data.TichuObj, _data.BombObj })
            marker.SetActive(false);
    }

    [Fact]
    public void Loading_a_seat_shows_the_participants_name_level_and_power()
    {
        Assert.Equal(("Bob", "7", "1300"), (_data.NameText.Content, _data.Level.Content, _data.Power.Content));
        Assert.Equal(("bob-id", 3, 1300L, 7L), (_seat.Id, (int)_seat.GlobalSeat, _seat.Power, _seat.Level));
        Assert.Same(_data.Time, _seat.Time);
        Assert.Contains("GlobalSeat: 3", _seat.ToString());
    }

    [Fact]
    public void The_marker_panel_shows_while_any_marker_does()
    {
        // Two markers go on and one goes off, so the bomb alone must hold the panel open. Hiding
        // that last marker closes it.
        _seat.SetBombActive(true);
        _seat.SetTichuActive(true);
        _seat.SetTichuActive(false);
        Assert.True(_data.Panel.ActiveSelf);

        _seat.SetBombActive(false);

        Assert.False(_data.Panel.ActiveSelf);
    }

    [Fact]
    public void A_marker_counts_by_its_own_flag_even_under_a_hidden_parent()
    {
        _seat.SetGrandActive(true);
        // Hiding the root makes the grand marker invisible on screen but leaves its own flag set.
        // IsAnyActive must go by that flag, or a hidden seat would lose track of its markers.
        _root.SetActive(false);

        Assert.True(_seat.IsAnyActive());
    }

    [Fact]
    public void The_current_seats_fading_flag_is_set_and_reset_to_its_default()
    {
        _seat.AnimateWhiteFading(true);
        Assert.True(_data.WhiteFadingAnimator.GetBool("Current"));

        _seat.ResetWhiteFadingAnimation();

        Assert.False(_data.WhiteFadingAnimator.GetBool("Current"));
    }

    [Fact]
    public void A_profile_from_a_seat_converts_the_statistics_and_keeps_the_picture_widget()
    {
        // The non-zero counts stand in the first, fourth and last places, so the expected
        // GamesPlayed is 2 + 1 + 1 = 4. A conversion that skips one of these places gives a
        // smaller total.
        _seat.User.Details.stats = new PlayerStatsElement(2, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1);

        var person = Person.From(_seat);

        Assert.Equal(("bob-id", "bob", "Bob", 1300L, 7L, "http://bob"), (person.Id, person.Username, person.Name, person.Power, person.Level, person.PicUrl));
        Assert.Equal(4UL, person.Stats!.GamesPlayed);
        // The person refers to the seat's own image widget, not a new one.
        Assert.Same(_data.ProfilePic, person.ProfilePic);
    }

    [Fact]
    public void A_profile_from_a_friend_without_statistics_has_none_and_no_picture_widget()
    {
        // A friend entry has no seat widgets behind it, so ProfilePic is null, and the missing
        // statistics stay null instead of turning into zeros.
        var person = Person.From(new FriendListItemElement("f", "fay", "Fay", null, 900, 2, null));

        Assert.Equal(("f", 2L), (person.Id, person.Level));
        Assert.Null(person.Stats);
        Assert.Null(person.ProfilePic);
    }

    [Fact]
    public void A_profile_lists_twelve_named_statistics_in_order()
    {
        // Wins are added over the game lengths: 1 + 2 gives 3 in the second row. Quits must come
        // last, at index 11, so a row put in or moved breaks these positions.
        var stats = new PlayerStats { Wins1 = 1, Wins500 = 2, Quits = 5 };

        var rows = PlayerStatsListWithNames.GetFrom(stats, Greek.Instance);

        Assert.Equal(12, rows.Count);
        Assert.Equal(("Νίκες", 3UL), (rows[1].Name, rows[1].Value));
        Assert.Equal(("Αποχωρήσεις", 5UL), (rows[11].Name, rows[11].Value));
        // With no games played each row must still give a plain 0.
        Assert.All(PlayerStatsListWithNames.GetFrom(new PlayerStats(), English.Instance), row => Assert.Equal(0UL, row.Value));
    }
}
