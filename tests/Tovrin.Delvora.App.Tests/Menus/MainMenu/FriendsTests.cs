/*
 * Runs two or three app instances against one shared StandIn to check friend requests, friends
 * lists and game invitations from both sides. Most tests start with Befriend, which leaves both
 * users signed in and befriended, and go on with Invite or AddFriend. List rows are addressed by
 * the other user's id, so the ids Befriend returns are what later paths are built from. StepUntil
 * steps only the instance it is called on: the other gets no frames from it, so each side has to
 * be stepped before it can show what the other one did.
 */
using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Languages;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.App.Tests.Menus.MainMenu;

/// <summary>Two app instances, each with its own profile, become friends, and one invites the other to a table.</summary>
public sealed class FriendsTests(StandIn standIn) : IClassFixture<StandIn>
{
    /// <summary>
    /// These paths lead to the containers of the lists; a row is a child named after a user id, so
    /// appending "/" and the id addresses one person's entry.
    /// </summary>
    private const string FriendRows = "friends/scroll-view/viewport/content";
    private const string RequestRows = "friendRequests/scroll-view/viewport/content";
    private const string GameRows = "gameRequests/scroll-view/viewport/content";
    private const string Form = "create-game-with-friends/no-name";

    [Fact]
    public void An_invitation_answered_elsewhere_is_refused_here_and_leaves_the_list()
    {
        using var anna = new AppInstance(standIn, "anna");
        using var bob = new AppInstance(standIn, "bob");
        var (annaId, bobId, bobName) = Befriend(anna, bob);
        Invite(anna, bob, annaId, bobId, "Right Player");

        // Bob's own list is not told by this call: his row must still be there for the click on
        // the next line, and it is the refused click that takes it away.
        bob.Driver.AcceptGameRequestElsewhere(annaId);
        bob.Click(GameRows + "/" + annaId + "/buttons/Accept");
        bob.StepUntil(() => !bob.Shows(GameRows + "/" + annaId), "the refused invitation leaving the list");

        // An accepted invitation would have loaded online_game, so staying on main_menu shows that
        // the refusal moved Bob nowhere.
        Assert.Equal("main_menu", (string)bob.Driver.SceneName);
        Assert.Contains(bob.Log, line => line.Contains("There is no game request from " + annaId, StringComparison.Ordinal));
        // The "Right Player" seat reads as "Right" in the handed table, and Bob stays in it
        // although his click was refused.
        Assert.Equal("1 Right=" + bobName, (string)anna.Driver.HandedFriendsTable);
        bob.StepUntil(() => bob.ShowsText(English.Instance.GameRequestNoLongerOpen), "the reason in a toast");
        // Opening the list afresh shows that the entry left the stored requests too, and not just
        // the rows on screen.
        ReopenGameRequests(bob);
        Assert.False(bob.Shows(GameRows + "/" + annaId));
    }

    [Fact]
    public void A_rejected_invitation_does_not_come_back_when_the_list_opens_again()
    {
        using var anna = new AppInstance(standIn, "anna");
        using var bob = new AppInstance(standIn, "bob");
        var (annaId, bobId, _) = Befriend(anna, bob);
        Invite(anna, bob, annaId, bobId, "Team Player");

        bob.Click(GameRows + "/" + annaId + "/buttons/Reject");
        bob.StepUntil(() => !bob.Shows(GameRows + "/" + annaId), "the rejected invitation leaving the list");
        ReopenGameRequests(bob);

        Assert.False(bob.Shows(GameRows + "/" + annaId));
        // The saved file is read directly, so a row that is merely hidden would not pass.
        // ReadAllText throws when the file is missing, so the test also needs the app to have
        // written it.
        Assert.DoesNotContain(annaId, File.ReadAllText(Path.Combine(bob.Profile, "data", "gameRequests.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void Add_friend_says_why_a_request_is_refused_in_the_users_language()
    {
        using var anna = new AppInstance(standIn, "anna");
        // Bob can run in Greek because Befriend drives him by path only; the texts it clicks or
        // waits for are on Anna's side, which has to stay English.
        using var bob = new AppInstance(standIn, "bob", language: Greek.Instance.LanguageName);
        var (_, _, bobName) = Befriend(anna, bob);

        AddFriend(anna, bobName);
        anna.StepUntil(() => anna.ShowsText(English.Instance.PlayerIsAlreadyYourFriend), "already friends, in a toast");

        // Six random hex digits make a username that no test has registered, and the Greek
        // language is passed on because the add button is found by its text.
        AddFriend(bob, "nobody_" + Guid.NewGuid().ToString("N")[..6], Greek.Instance);
        bob.StepUntil(() => bob.ShowsText(Greek.Instance.NoPlayerWithThisUsername), "no such player, in a Greek toast");
    }

    [Fact]
    public async Task The_next_account_on_the_device_sees_none_of_the_friends_of_the_one_before()
    {
        using var anna = new AppInstance(standIn, "anna");
        using var bob = new AppInstance(standIn, "bob");
        var (_, bobId, _) = Befriend(anna, bob);
        // Anna's device has to show Bob once before the accounts change; otherwise his absence at
        // the end could simply mean that her list had never been loaded.
        anna.Click(Menu.Friends);
        anna.StepUntil(() => anna.Shows(FriendRows + "/" + bobId), "Bob in Anna's friends list");
        anna.Click("friends/buttons/OK");
        var email = UniqueEmail.New("carol");
        // A stored "Email" method without a session opens the log-in panel, where Carol can sign
        // up at once. Her instance is closed at the end of the block, and only her account on the
        // StandIn is needed afterwards.
        using (var carol = new AppInstance(standIn, "carol", storedMethod: "Email"))
        {
            carol.Start();
            carol.SignUp(email, "secret1");
            carol.StepUntil(() => carol.Shows(Menu.VerifyEmail), "Carol's new account asked to verify");
            carol.Click("VerifyEmailRootPanel/Panel/OkButton");
            await standIn.VerifyEmail(email);
            carol.SaveDetails("carol_" + Guid.NewGuid().ToString("N")[..6], "Carol Christou");
        }

        anna.Click("Settings/Circle/Settings");
        anna.ClickText(English.Instance.LogIn);
        anna.LogIn(email, "secret1");
        anna.StepUntil(() => (string)anna.Driver.Username != "" && !(bool)anna.Driver.SpinnerShown, "Carol signed in on Anna's device");
        anna.Click("SettingsRoot/BackPlate/no-name");
        anna.Click(Menu.Friends);
        anna.StepUntil(() => anna.Shows("friends/buttons/+"), "Carol's friends list");
        // The "+" button may appear before the rows do, so the list gets one more frame before
        // Bob's absence is checked.
        anna.Step(1);

        Assert.False(anna.Shows(FriendRows + "/" + bobId));
        Assert.False(anna.Shows("Friends/Badge"));
        // Passes when the file is missing or when it exists without Bob's id; the && keeps
        // ReadAllText from running on a missing file.
        Assert.False(File.Exists(Path.Combine(anna.Profile, "data", "friends.json"))
            && File.ReadAllText(Path.Combine(anna.Profile, "data", "friends.json")).Contains(bobId, StringComparison.Ordinal));
        Assert.False(anna.ShowsText(English.Instance.AnErrorOccurredPleaseTryAgainLater));
    }

    private static void AddFriend(AppInstance app, string username, ILanguage? language = null)
    {
        // Callers arrive with the list open or closed, so the menu button is clicked only when the
        // list is not showing.
        if (!app.Shows("friends"))
            app.Click(Menu.Friends);
        app.StepUntil(() => app.Shows("friends/buttons/+"), "the friends list");
        app.Click("friends/buttons/+");
        app.Type("AddFriendPanel/input-field", username);
        // The button is found by its text, so an app in another language needs that language
        // passed in; null means English.
        app.ClickText((language ?? English.Instance).AddButton);
    }

    /// <summary>Anna opens a table with Bob in the seat, which invites him; Bob opens his game requests and sees it.</summary>
    private static void Invite(AppInstance anna, AppInstance bob, string annaId, string bobId, string seat)
    {
        anna.Click(Menu.WithFriends);
        anna.StepUntil(() => anna.Shows(Form), "the with-friends form");
        anna.Click(Form + "/" + seat + "/buttons/Select player button");
        anna.StepUntil(() => anna.Shows(FriendRows + "/" + bobId), "Bob offered");
        anna.Click(FriendRows + "/" + bobId);
        anna.Click(Form + "/main-buttons/Create");
        // Without realTable, Create only hands the table's settings over. This driver call opens
        // the table, and that sends the invitation Bob waits for on the next line.
        anna.Driver.CreateHandedFriendsTable();
        bob.StepUntil(() => bob.Shows("GameRequests/Badge"), "Bob's game-request badge");
        bob.Click(Menu.GameRequests);
        bob.StepUntil(() => bob.Shows(GameRows + "/" + annaId), "the invitation in Bob's list");
    }

    /// <summary>Closes the game requests and opens them again, until the list shows what the store holds now.</summary>
    private static void ReopenGameRequests(AppInstance app)
    {
        app.Click("gameRequests/buttons/OK");
        // The counter has to be read before the click. Read afterwards, it could already include
        // the new showing, and the wait below would run until its timeout.
        int before = app.Driver.GameRequestsShown;
        app.Click(Menu.GameRequests);
        app.StepUntil(() => (int)app.Driver.GameRequestsShown != before, "the game requests shown again");
        app.Step(1);
    }

    [Fact]
    public void The_invited_friend_sits_at_the_table_the_creator_opened()
    {
        // With realTable on both sides the app opens and joins the table itself, so this test
        // clicks through the form and does without Invite and its driver call.
        using var anna = new AppInstance(standIn, "anna", realTable: true);
        using var bob = new AppInstance(standIn, "bob", realTable: true);
        var (annaId, bobId, _) = Befriend(anna, bob);
        anna.Click(Menu.WithFriends);
        anna.StepUntil(() => anna.Shows(Form), "the with-friends form");
        anna.Click(Form + "/Team Player/buttons/Select player button");
        anna.StepUntil(() => anna.Shows(FriendRows + "/" + bobId), "Bob offered");
        anna.Click(FriendRows + "/" + bobId);
        anna.Click(Form + "/main-buttons/Create");
        anna.StepUntil(() => (string)anna.Driver.CurrentTableId != "", "Anna seated at her new table");

        bob.StepUntil(() => bob.Shows("GameRequests/Badge"), "Bob's game-request badge");
        bob.Click(Menu.GameRequests);
        bob.StepUntil(() => bob.Shows(GameRows + "/" + annaId), "the invitation in Bob's list");
        bob.Click(GameRows + "/" + annaId + "/buttons/Accept");
        bob.StepUntil(() => (string)bob.Driver.CurrentTableId != "" && (string)bob.Driver.SceneName == "online_game", "Bob seated at a table");
        // Thirty more frames on each side let a late change of scene or table show up before the
        // two ids are compared.
        bob.Step(30);
        anna.Step(30);

        Assert.Equal((string)anna.Driver.CurrentTableId, (string)bob.Driver.CurrentTableId);
        Assert.Equal(("online_game", "online_game"), ((string)anna.Driver.SceneName, (string)bob.Driver.SceneName));
    }

    /// <summary>Both sign in anonymously with usernames; Anna asks Bob by username, from the friends list's "+", and Bob accepts.</summary>
    private static (string AnnaId, string BobId, string BobName) Befriend(AppInstance anna, AppInstance bob)
    {
        // The class shares one StandIn, so a fixed name could meet a user left by an earlier test.
        // The first six hex digits of a new Guid give names such as "bob_3fa9c1".
        var bobName = "bob_" + Guid.NewGuid().ToString("N")[..6];
        anna.StartAnonymous();
        anna.SaveDetails("anna_" + Guid.NewGuid().ToString("N")[..6], "Anna Apostolou");
        bob.StartAnonymous();
        bob.SaveDetails(bobName, "Bob Baker");
        string annaId = anna.Driver.UserId;
        anna.Click(Menu.Friends);
        anna.StepUntil(() => anna.Shows("friends/buttons/+"), "Anna's friends list");
        anna.Click("friends/buttons/+");
        anna.Type("AddFriendPanel/input-field", bobName);
        anna.ClickText(English.Instance.AddButton);
        // No wait comes before this check: the panel has to close on the click itself, not when
        // the backend's answer arrives.
        Assert.False(anna.Shows("AddFriendPanel"));
        anna.StepUntil(() => anna.ShowsText(English.Instance.FriendRequestSentToX(bobName)), "the request said to be sent");
        // The friends list has an OK button of its own, so the topmost one is asked for.
        anna.Driver.ClickTopmost("OK");
        bob.StepUntil(() => bob.Shows("FriendRequests/Badge"), "Bob's friend-request badge");
        Assert.Equal("1", bob.Text("FriendRequests/Badge"));
        bob.Click(Menu.FriendRequests);
        bob.StepUntil(() => bob.Shows(RequestRows + "/" + annaId), "Anna's request in Bob's list");
        // Opening the list clears the badge even though the request is still unanswered.
        Assert.False(bob.Shows("FriendRequests/Badge"));
        bob.Click(RequestRows + "/" + annaId + "/buttons/Accept");
        bob.StepUntil(() => !bob.Shows(RequestRows + "/" + annaId), "the accepted request leaving the list");
        bob.Click("friendRequests/buttons/OK");
        // Anna has had no frames from Bob's waits, so she is stepped here until his acceptance
        // reaches her; callers can then rely on both sides being friends.
        anna.StepUntil(() => anna.Shows("Friends/Badge"), "Anna's friend badge");
        return (annaId, bob.Driver.UserId, bobName);
    }

    [Fact]
    public void Two_users_befriend_each_other_see_each_others_profile_and_sit_at_a_table_with_friends()
    {
        using var anna = new AppInstance(standIn, "anna");
        using var bob = new AppInstance(standIn, "bob");
        var (annaId, bobId, bobName) = Befriend(anna, bob);
        // The name is random and Befriend does not return it, so it is read back from the app for
        // the check on Bob's side.
        string annaName = anna.Driver.Username;

        // Anna hears of the acceptance and finds Bob among her friends, with his profile.
        anna.Click(Menu.Friends);
        anna.StepUntil(() => anna.Shows(FriendRows + "/" + bobId), "Bob in Anna's friends list");
        anna.Click(FriendRows + "/" + bobId);
        Assert.True(anna.ShowsText("@" + bobName));
        Assert.True(anna.ShowsText(English.Instance.Delete));
        anna.Driver.ClickTopmost("OK");
        anna.Click("friends/buttons/OK");

        bob.Click(Menu.Friends);
        bob.StepUntil(() => bob.Shows(FriendRows + "/" + annaId), "Anna in Bob's friends list");
        bob.Click(FriendRows + "/" + annaId);
        Assert.True(bob.ShowsText("@" + annaName));
        bob.Driver.ClickTopmost("OK");
        bob.Click("friends/buttons/OK");

        // Anna puts Bob opposite her; the chooser of another seat does not offer him again.
        anna.Click(Menu.WithFriends);
        anna.StepUntil(() => anna.Shows(Form), "the with-friends form");
        anna.Click(Form + "/Team Player/buttons/Select player button");
        anna.StepUntil(() => anna.Shows(FriendRows + "/" + bobId), "Bob offered for the team seat");
        anna.Click(FriendRows + "/" + bobId);
        Assert.False(anna.Shows("friends"));
        // The chosen friend appears as a child of the seat, named after his id, just as in the
        // lists.
        Assert.True(anna.Shows(Form + "/Team Player/player-slot/" + bobId));
        anna.Click(Form + "/Left Player/buttons/Select player button");
        // An empty list is also what a chooser that has not loaded yet would show, so it gets
        // thirty frames to fill before it is checked.
        anna.Step(30);
        // Bob is Anna's only friend and already has a seat, so nobody at all is left to offer.
        Assert.Empty((string[])anna.Driver.ChildNames(FriendRows));
        anna.Click("friends/buttons/OK");
        anna.Click(Form + "/main-buttons/Create");
        Assert.Equal("online_game", (string)anna.Driver.SceneName);
        // "Team Player" reads as "Op" here. The left seat, whose chooser was closed without a
        // choice, adds nothing to the text.
        Assert.Equal("1 Op=" + bobName, (string)anna.Driver.HandedFriendsTable);

        // The table invites Bob; he sees the request and accepts it, which takes him to that table.
        anna.Driver.CreateHandedFriendsTable();
        bob.StepUntil(() => bob.Shows("GameRequests/Badge"), "Bob's game-request badge");
        bob.Click(Menu.GameRequests);
        bob.StepUntil(() => bob.Shows(GameRows + "/" + annaId), "Anna's invitation in Bob's list");
        Assert.True(bob.ShowsText("Score: 1"));
        bob.Click(GameRows + "/" + annaId + "/buttons/Accept");
        bob.StepUntil(() => (string)bob.Driver.SceneName == "online_game", "Bob taken to the table");
        // This shows only that Bob was handed some table; the test with real tables compares the
        // ids on both sides.
        Assert.NotEqual("", (string)bob.Driver.HandedTableId);
    }
}
