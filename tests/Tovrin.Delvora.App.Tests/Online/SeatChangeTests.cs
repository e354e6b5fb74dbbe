using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Languages;

namespace Tovrin.Delvora.App.Tests.Online;

/// <summary>
/// Two app instances, each in its own load context, at one table of the stand-in before the start: one moves to an
/// empty seat, and the other finds her at her new place, asks her for friendship, opens her profile and, asking
/// again, is told in a toast that the request is already sent.
/// </summary>
public sealed class SeatChangeTests(StandIn standIn) : IClassFixture<StandIn>
{
    [Fact]
    public void A_move_to_an_empty_seat_before_the_start_shows_on_both_screens_and_the_mover_can_be_befriended_there()
    {
        var ann = new TableInstance(standIn, "ann", targetScore: 500, games: 1);
        var bea = new TableInstance(standIn, "bea", targetScore: 500, games: 1);
        var players = new List<TableInstance> { ann, bea };
        ann.Open();
        OnlineTable.Until(players, () => ann.Driver.SeatsShown >= 1, "Ann's seat");
        bea.Open();
        OnlineTable.Until(players, () => ann.Driver.SeatsShown == 2 && bea.Driver.SeatsShown == 2, "both seats on both screens");
        Assert.Equal(1, (int)ann.Driver.MySeat);
        Assert.Equal(2, (int)bea.Driver.MySeat);
        Assert.True(bea.Driver.Shows("4 Player"), "Ann on Bea's left");

        ann.Driver.TapEmptySeat(3);
        OnlineTable.Until(players, () => (int)ann.Driver.MySeat == 3, "Ann opposite her old seat");
        OnlineTable.Until(players, () => bea.Driver.Shows("2 Player") && !bea.Driver.Shows("4 Player"), "Ann on Bea's right");
        Assert.True(ann.Driver.Shows("4 Player"), "Bea on Ann's left");
        Assert.False(ann.Driver.Shows("2 Player"));

        bea.Driver.Tap("2 Player/InteractiveButton");
        Assert.True(bea.Driver.Shows("InteractiveOptions/FriendRequest"));
        bea.Driver.Tap("InteractiveOptions/FriendRequest");
        OnlineTable.Until(players, () => !bea.Driver.Shows("InteractiveOptions"), "the friend request taken by the backend");

        bea.Driver.Tap("2 Player/InteractiveButton");
        Assert.True((bool)bea.Driver.ViewProfileShows("@" + (string)ann.Driver.Username), "Ann's profile on Bea's screen");

        bea.Driver.Tap("2 Player/InteractiveButton");
        Assert.True(bea.Driver.Shows("InteractiveOptions/FriendRequest"), "the options open again");
        bea.Driver.Tap("InteractiveOptions/FriendRequest");
        OnlineTable.Until(players, () => bea.Driver.ShowsText(English.Instance.FriendRequestAlreadySent), "the second request's refusal in a toast");
        Assert.False(bea.Driver.Shows("InteractiveOptions"), "the options left open by the refusal");
    }
}
