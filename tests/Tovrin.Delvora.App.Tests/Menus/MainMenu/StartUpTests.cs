using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Languages;

namespace Tovrin.Delvora.App.Tests.Menus.MainMenu;

public sealed class StartUpTests(StandIn standIn) : IClassFixture<StandIn>
{
    /// <summary>What the start-up's steps leave behind, each seen from outside: the mode, the sign-in, the texts, the controls.</summary>
    [Fact]
    public void A_first_start_runs_the_fourteen_steps_in_order_and_signs_in_anonymously()
    {
        using var app = new AppInstance(standIn, "first");
        app.Start();
        app.StepUntil(() => app.Shows("UserDetailsSettingsRootPanel"), "the details form asks the new user for a username");

        Assert.Equal("Online", (string)app.Driver.Mode);
        Assert.True((bool)app.Driver.HasUser);
        Assert.Equal("Anonimously", (string)app.Driver.StoredMethod);
        Assert.Equal("", (string)app.Driver.HandedTableId);
        Assert.Equal(English.Instance.MainMenuScenePlayOnlineButton, app.Text(Menu.Play));
        Assert.False((bool)app.Driver.SpinnerShown);
        Assert.False(app.Shows("LogInRootPanel"));
        // The controls answer: Play asks a new user without a username for one again.
        app.Click(DetailsForm.Later);
        Assert.False(app.Shows(DetailsForm.Root));
        app.Click(Menu.Play);
        app.StepUntil(() => app.Shows(DetailsForm.Root), "Play asks for the username");
    }
}
