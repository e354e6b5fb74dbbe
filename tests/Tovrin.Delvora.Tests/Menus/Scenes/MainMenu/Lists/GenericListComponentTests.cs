using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.State.Actions;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu.Lists;

[Collection(GlobalLanguageCollection.Name)]
public sealed class GenericListComponentTests
{
    private static readonly DateTime Now = new(2026, 5, 1, 12, 0, 0);

    [Theory]
    [InlineData(5.0, true)]
    [InlineData(10.9, true)]
    [InlineData(11.0, false)]
    [InlineData(15.0, false)]
    [InlineData(65.0, false)]
    [InlineData(-1.0, false)]
    public void A_list_is_fresh_for_the_first_eleven_minutes_counted_whole(double minutesAgo, bool fresh) =>
        Assert.Equal(fresh, GenericListComponent<FriendListItemElement>.IsFresh(Now.AddMinutes(-minutesAgo), Now));

    [Fact]
    public void A_list_never_fetched_is_fetched_afresh_and_its_badge_cleared()
    {
        using var world = new ListWorld();
        world.StepUntil(() => world.Requests.Count > 0, "the first dispatch");

        var fetch = Assert.IsType<ListFetchAction<FriendListItemElement>>(Assert.Single(world.Requests));
        Assert.Equal(("", true, false), (fetch.SearchText, fetch.Clear, fetch.NextPage));
        Assert.Equal(1, world.BadgeCleared);
        Assert.Equal(["input-field", GenericListComponent<FriendListItemElement>.ScrollViewName, "buttons"], world.Panel.Children.Select(c => c.Name));
    }

    [Fact]
    public void A_list_fetched_five_minutes_ago_is_shown_again_from_the_store()
    {
        using var world = new ListWorld(TimeSpan.FromMinutes(5), friends: 3);
        world.StepUntil(() => world.Requests.Count > 0, "the first dispatch");

        Assert.IsType<ListResetAction<FriendListItemElement>>(Assert.Single(world.Requests));
        Assert.Equal(["f00", "f01", "f02"], world.Rows);
    }

    [Fact]
    public void A_next_page_is_appended_below_the_rows_shown_and_a_different_list_rebuilds_them()
    {
        using var world = new ListWorld(friends: 2);
        var first = world.Content.Children[0];

        world.State.Display([.. ListWorld.Friends(2), .. ListWorld.Friends(2, from: 2)]);
        world.App.Step();
        Assert.Equal(["f00", "f01", "f02", "f03"], world.Rows);
        Assert.Same(first, world.Content.Children[0]);

        world.State.Display(ListWorld.Friends(1, from: 1));
        world.App.Step();
        Assert.Equal(["f01"], world.Rows);
        Assert.True(first.IsDestroyed);
    }

    [Theory]
    [InlineData("f00", "f09")]
    [InlineData("f05", "f06", "f07")]
    public void A_different_list_at_least_as_long_as_the_rows_shown_rebuilds_them(params string[] ids)
    {
        using var world = new ListWorld(friends: 2);
        var first = world.Content.Children[0];

        world.State.Display([.. ids.Select(id => ListWorld.Friends(1, from: int.Parse(id[1..]))[0])]);
        world.App.Step();

        Assert.Equal(ids, world.Rows);
        Assert.True(first.IsDestroyed);
    }

    [Fact]
    public async Task A_refetched_page_refreshes_a_row_already_shown_where_it_stands_and_adds_the_new_ones_below()
    {
        using var world = new ListWorld(friends: 2);
        var renamed = new FriendListItemElement("f01", "user1", "Renamed", null, 0, 1, null);

        await world.Store.ActReduce(new ListFetchedAction<FriendListItemElement>([renamed, .. ListWorld.Friends(1, from: 2)], false));
        world.App.Step();

        Assert.Equal(["f00", "f01", "f02"], world.Rows);
        Assert.NotNull(world.App.FindByText("Renamed"));
        Assert.Same(renamed, world.State.ItemsToDisplay![1]);
    }

    [Theory]
    [InlineData(0, typeof(ListResetAction<FriendListItemElement>))]
    [InlineData(10 * 60 + 59, typeof(ListResetAction<FriendListItemElement>))]
    [InlineData(11 * 60, typeof(ListFetchAction<FriendListItemElement>))]
    public async Task A_list_fetched_through_the_store_is_shown_from_it_for_eleven_minutes_after_the_fetch(int secondsLater, Type opened)
    {
        using var world = new ListWorld();
        world.StepUntil(() => world.Requests.Count == 1, "the first dispatch");
        await world.Store.ActReduce(new ListFetchedAction<FriendListItemElement>(ListWorld.Friends(2), true));

        world.Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        world.Reopen();
        world.StepUntil(() => world.Requests.Count > 0, "the reopened panel's dispatch");

        Assert.IsType(opened, Assert.Single(world.Requests));
    }

    [Fact]
    public void A_row_whose_item_changed_is_made_again_with_the_new_item()
    {
        FriendListItemElement? clicked = null;
        using var world = new ListWorld(friends: 1, click: friend => clicked = friend);
        var refreshed = ListWorld.Friends(1)[0];
        refreshed.stats = new PlayerStatsElement { games = 3, tichus = 1 };

        world.State.Display([refreshed]);
        world.App.Step();
        world.App.Click(world.Content.Children[0]);

        Assert.Equal(3UL, clicked?.stats?.games);
    }

    [Fact]
    public void A_hidden_id_never_gets_a_row()
    {
        using var world = new ListWorld(hidden: ["f01"], friends: 3);
        world.State.Display(ListWorld.Friends(4));
        world.App.Step();

        Assert.Equal(["f00", "f02", "f03"], world.Rows);
    }

    [Fact]
    public void Typing_within_a_second_searches_once_for_the_last_text_and_its_next_page_keeps_that_text()
    {
        using var world = new ListWorld(friends: 30);
        var field = world.Panel.FindChild(CBU.InputFieldName)!;
        world.StepUntil(() => world.Requests.Count == 1, "the first dispatch");

        world.App.Type(field, "a");
        world.App.Type(field, "b_");
        world.App.Type(field, "-c");
        Assert.Equal("ab_c", field.GetComponent<InputField>()!.Text);
        world.App.Advance(0.9f);
        Assert.Single(world.Requests);
        world.StepUntil(() => world.Requests.Count == 2, "the search");
        var search = Assert.IsType<ListFetchAction<FriendListItemElement>>(world.Requests[1]);
        Assert.Equal(("ab_c", true), (search.SearchText, search.Clear));

        world.App.ScrollTo(world.Panel.FindChild(GenericListComponent<FriendListItemElement>.ScrollViewName)!, 0f);
        world.StepUntil(() => world.Dispatched[^1] is ListFetchAction<FriendListItemElement> { NextPage: true }, "the next page");
        var next = (ListFetchAction<FriendListItemElement>)world.Dispatched[^1];
        Assert.Equal(("ab_c", false), (next.SearchText, next.Clear));
    }

    [Fact]
    public void A_search_without_network_shows_the_offline_box_until_the_network_returns_with_the_stored_rows()
    {
        using var world = new ListWorld(friends: 2);
        world.StepUntil(() => world.Requests.Count == 1, "the first dispatch");
        world.NetworkUp = false;

        world.Component.TriggerSearch("zz");
        world.App.Step();
        Assert.Equal([CBU.NoName], world.Rows);
        Assert.NotNull(world.App.FindByText(Languages.English.Instance.ItSeemsYourAreOfflinePleaseTryAgainLater));

        world.NetworkUp = true;
        world.App.Step();
        Assert.Equal(["f00", "f01"], world.Rows);
        Assert.Single(world.Requests);
    }

    [Fact]
    public void The_spinners_follow_the_stores_work()
    {
        using var world = new ListWorld(friends: 1);
        world.State.Status = State.AppState.FetchStatus.Fetching;
        world.State.RequestActionsInProgress.Inc();
        world.App.Step();
        Assert.Equal(2, world.App.FindAll(o => o.Name == SpinnerComponent.SpinnerName).Count);

        world.State.Status = State.AppState.FetchStatus.Idle;
        world.State.RequestActionsInProgress.Dec();
        world.App.Step();
        Assert.Empty(world.App.FindAll(o => o.Name == SpinnerComponent.SpinnerName));
    }

    [Fact]
    public void Closing_the_panel_during_the_search_delay_searches_nothing()
    {
        using var world = new ListWorld(friends: 1);
        world.StepUntil(() => world.Requests.Count == 1, "the first dispatch");
        world.Component.OnSearchChange("ab");

        world.App.Click(world.Panel.FindChild("buttons/OK")!);
        world.App.Advance(1.2f);

        Assert.True(world.Panel.IsDestroyed);
        Assert.Single(world.Requests);
    }
}
