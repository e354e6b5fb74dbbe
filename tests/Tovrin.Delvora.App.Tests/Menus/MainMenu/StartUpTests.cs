using Tovrin.Delvora.App.Tests.Menus.Support;

namespace Tovrin.Delvora.App.Tests.Menus.MainMenu;

public sealed class StartUpTests(StandIn standIn) : IClassFixture<StandIn>
{
    [Fact]
    public void A_first_start_runs_the_fourteen_steps_in_order_and_signs_in_anonymously()
    {
        using var app = new AppInstance(standIn, "first");
        app.Start();
        app.StepUntil(() => app.Shows("UserDetailsSettingsRootPanel"), "the details form asks the new user for a username");

        var steps = app.Log.Where(line => line.Contains("Start-up ", StringComparison.Ordinal)).Select(line => line[line.IndexOf("Start-up ", StringComparison.Ordinal)..]).ToArray();
        Assert.Equal(Enumerable.Range(1, 14).Select(n => "Start-up " + n).ToArray(), steps.Select(s => s[..s.IndexOf(':')]).ToArray());
        Assert.True((bool)app.Driver.HasUser);
        Assert.False((bool)app.Driver.SpinnerShown);
        Assert.False(app.Shows("LogInRootPanel"));
    }
}
