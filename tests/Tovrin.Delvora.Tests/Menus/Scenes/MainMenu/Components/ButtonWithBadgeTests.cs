/*
 * Drives the badges of the main menu's buttons through setting, incrementing and hiding, then
 * reads back their visibility and text. Each test gets its own menu, so counts don't carry over.
 */
using Tovrin.Engine.Testing;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu.Components;

public sealed class ButtonWithBadgeTests
{
    private readonly MenuWorld _world = new();

    [Fact]
    public void A_positive_count_shows_the_badge_and_pushes_count_on_from_it()
    {
        var requests = _world.Data.Buttons.FriendRequestsButton;
        var friends = _world.Data.Buttons.FriendsButton;

        requests.SetBadgeActiveIfPositive(2);
        friends.SetBadgeActiveIfPositive(0);
        // Increments add to the count set above: 2 + 1 + 1 gives the "4" expected below.
        requests.Increment(1);
        requests.Increment(1);

        Assert.Equal((true, "4"), (requests.Badge.ActiveSelf, HeadlessApp.TextOf(requests.Badge)));
        Assert.False(friends.Badge.ActiveSelf);
    }

    [Fact]
    public void Hiding_keeps_the_count_and_a_count_of_zero_keeps_what_shows()
    {
        var games = _world.Data.Buttons.GameRequestsButton;
        games.SetBadgeActiveIfPositive(3);
        // Zero neither hides the badge nor resets it, so the 3 stays.
        games.SetBadgeActiveIfPositive(0);
        Assert.Equal((true, "3"), (games.Badge.ActiveSelf, HeadlessApp.TextOf(games.Badge)));

        games.SetBadgeActiveIfPositive(3);
        games.DeactivateBadge();
        // Counts on from the hidden 3 to 5 and shows the badge again.
        games.Increment(2);

        Assert.Equal((true, "5"), (games.Badge.ActiveSelf, HeadlessApp.TextOf(games.Badge)));
        Assert.Equal("Game requests", HeadlessApp.TextOf(games.Button.SceneObject));
    }
}
