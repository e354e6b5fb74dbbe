/*
 * Checks how the start-up finds the user's record: kept in memory on a return to the menu, or
 * taken from the profile's cache when the backend cannot supply it. The cache tests first let
 * SignedInProfile build a signed-in profile, then start a second instance on the same folder with
 * an address where nobody answers. Log lines tell apart the ways that end in the same menu.
 */
using Tovrin.Delvora.App.Tests.Menus.Support;

namespace Tovrin.Delvora.App.Tests.Menus.MainMenu;

/// <summary>The start-up's sign-in check: a record already there, a record that does not come, and no network.</summary>
public sealed class SignInCheckTests(StandIn standIn) : IClassFixture<StandIn>
{
    /// <summary>Nothing listens on the port the system keeps for the echo service's companion.</summary>
    private static readonly Uri Unreachable = new("http://127.0.0.1:9/");

    private const string Fetched = "Setting current user ID: ";

    private string SignedInProfile(string username)
    {
        // The using closes this instance as the method returns, so the caller can start another
        // one on the folder without two apps sharing it.
        using var app = new AppInstance(standIn, username);
        app.StartAnonymous();
        app.SaveDetails(username, "Cached Player");
        app.StepUntil(() => File.Exists(Path.Combine(app.Profile, "data", "current-user.json")), "the record cached");
        return app.Profile;
    }

    [Fact]
    public void A_return_to_the_menu_with_a_record_asks_nothing_again()
    {
        using var app = new AppInstance(standIn, "returner");
        app.StartAnonymous();
        app.Click(DetailsForm.Later);
        var fetches = app.Log.Count(line => line.Contains(Fetched, StringComparison.Ordinal));

        app.Driver.LoadMenu();
        app.Step(20);

        // Exactly one fetch before the reload shows that the searched text really occurs; two
        // equal counts of zero would prove nothing.
        Assert.Equal(1, fetches);
        Assert.Equal(fetches, app.Log.Count(line => line.Contains(Fetched, StringComparison.Ordinal)));
        Assert.False((bool)app.Driver.SpinnerShown);
        Assert.False(app.Shows(DetailsForm.Root));
    }

    [Fact]
    public void Signed_in_without_network_the_cached_record_is_taken_at_once()
    {
        var username = "cached_" + Guid.NewGuid().ToString("N")[..6];
        var profile = SignedInProfile(username);

        using var again = new AppInstance(standIn, "again", profile: profile, backend: Unreachable);
        // Set before Start, since the sign-in check runs during the start-up.
        again.Driver.SetNetwork(false);
        again.Start();
        again.StepUntil(() => (string)again.Driver.Username == username && !(bool)again.Driver.SpinnerShown, "the cached record");

        Assert.Contains(again.Log, line => line.Contains("Internet unreachable", StringComparison.Ordinal));
        Assert.False(again.Shows(DetailsForm.Root));
        Assert.False(again.Shows(LogInPanel.Root));
    }

    [Fact]
    public void Signed_in_but_the_record_never_arriving_takes_the_cached_one_after_ten_tries()
    {
        var username = "waited_" + Guid.NewGuid().ToString("N")[..6];
        var profile = SignedInProfile(username);

        using var again = new AppInstance(standIn, "waiting", profile: profile, backend: Unreachable);
        // Shortens the wait before each try to 20 milliseconds, for this instance's load context
        // only, and must come before Start.
        again.SetUserRecordDelay(20);
        again.Start();
        again.StepUntil(() => (string)again.Driver.Username == username && !(bool)again.Driver.SpinnerShown, "the cached record after the tries");

        Assert.Contains(again.Log, line => line.Contains("Retrieving user from persistence", StringComparison.Ordinal));
        // The network counts as present here, so the cached record must come from the tries
        // running out and not from the offline shortcut.
        Assert.DoesNotContain(again.Log, line => line.Contains("Internet unreachable", StringComparison.Ordinal));
    }
}
