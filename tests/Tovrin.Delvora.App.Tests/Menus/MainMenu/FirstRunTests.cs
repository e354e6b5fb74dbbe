/*
 * Checks the first-run screens of an app started on the shared StandIn: the terms, the language
 * chooser and the toast for a page that will not open. Each test fixes the stored state through
 * the AppInstance arguments, starts the app, then finds controls by path or by visible text. The
 * language objects supply the expected texts, so a text read in the wrong language fails the test.
 */
using System.Globalization;
using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Languages;

namespace Tovrin.Delvora.App.Tests.Menus.MainMenu;

public sealed class FirstRunTests(StandIn standIn) : IClassFixture<StandIn>
{
    [Fact]
    public void A_first_run_on_a_device_in_another_language_asks_for_the_terms_then_the_language()
    {
        var culture = CultureInfo.CurrentUICulture;
        // The app runs in its own load context but shares the runtime's culture, so this must be
        // set before the instance is built and put back in the finally block, or later tests on
        // this thread would run in French.
        CultureInfo.CurrentUICulture = new CultureInfo("fr-FR");
        try
        {
            using var app = new AppInstance(standIn, "fresh", language: null, termsAccepted: false);
            app.Start();

            string[] canvas = app.Driver.ChildNames("");
            Assert.Equal(["Panel", "TermsAndConditionsScreen"], canvas.TakeLast(2));
            app.StepUntil(() => app.Shows(DetailsForm.Root), "the details form of the new anonymous user");
            // Checked a second time because the details form has appeared meanwhile, and it must
            // not come after the terms among the canvas's children.
            Assert.Equal("TermsAndConditionsScreen", ((string[])app.Driver.ChildNames("")).Last());
            app.ClickText(English.Instance.Accept);
            Assert.False(app.Shows("TermsAndConditionsScreen"));
            Assert.Equal(("True", "False"), ((string)app.Driver.Setting("TERMS_AND_CONDITIONS_ACCEPTED"), (string)app.Driver.Setting("ANALYTICS_CONSENT")));

            // The language name is both the button's text and the value stored under LANGUAGE; the
            // offline button must then read in Greek without a restart.
            app.ClickText(Greek.Instance.LanguageName);
            Assert.False(app.Shows("Panel"));
            Assert.Equal(Greek.Instance.LanguageName, (string)app.Driver.Setting("LANGUAGE"));
            Assert.Equal(Greek.Instance.MainMenuSceneVsAiButton, app.Text(Menu.Offline));
        }
        finally
        {
            CultureInfo.CurrentUICulture = culture;
        }
    }

    [Fact]
    public void A_page_the_desktop_cannot_open_shows_its_address()
    {
        using var app = new AppInstance(standIn, "links", termsAccepted: false);
        app.Start();

        app.ClickText(English.Instance.TermsAndConditions);

        app.StepUntil(() => app.ShowsText(English.Instance.ThePageCouldNotBeOpened(Tovrin.Delvora.Utils.BuildSettings.TermsPage)), "the address in a toast");
    }

    [Fact]
    public void A_stored_language_is_used_whatever_the_device_speaks_and_the_chooser_stays_shut()
    {
        using var app = new AppInstance(standIn, "greek", language: Greek.Instance.LanguageName);
        app.Start();

        Assert.False(app.Shows("Panel"));
        Assert.False(app.Shows("TermsAndConditionsScreen"));
        Assert.Equal(Greek.Instance.MainMenuScenePlayWithFriendsButton, app.Text(Menu.WithFriends));
        Assert.Equal(Greek.Instance.LogIn, app.Text(LogInPanel.Login));
    }
}
