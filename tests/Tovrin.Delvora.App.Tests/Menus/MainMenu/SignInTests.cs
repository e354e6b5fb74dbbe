/*
 * Checks signing up and logging in from the log-in panel, including refusals, against a shared
 * StandIn. Most tests begin with OldAnonymousAtLogIn, which brings an anonymous user to the panel,
 * then submit credentials and read the panel, the spinner, the stored method and the log. Tests
 * that need an existing account create it with a first instance and close that; the account stays
 * on the StandIn for the second instance.
 */
using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Languages;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.App.Tests.Menus.MainMenu;

public sealed class SignInTests(StandIn standIn) : IClassFixture<StandIn>
{
    private const string Password = "secret-42";

    /// <summary>An anonymous user made old enough that play asks for a real account, with the log-in panel open.</summary>
    private static AppInstance OldAnonymousAtLogIn(StandIn standIn, string name, string language = "English")
    {
        // The caller owns the returned instance and has to dispose it.
        var app = new AppInstance(standIn, name, language);
        app.StartAnonymous();
        app.Click(DetailsForm.Later);
        // The age has to be set after the sign-in, when there is a user to change, and before
        // Play, whose click leads to the log-in panel only for an old enough account.
        app.Driver.SetCreatedDaysAgo(4.0);
        app.Click(Menu.Play);
        app.StepUntil(() => app.Shows(LogInPanel.Root), "the log-in panel for an old anonymous account");
        return app;
    }

    [Fact]
    public void Signing_up_while_anonymous_links_the_account_empties_the_fields_and_asks_for_verification()
    {
        using var app = OldAnonymousAtLogIn(standIn, "linker");
        string anonymousId = app.Driver.UserId;

        app.SignUp(UniqueEmail.New("linker"), Password);
        app.StepUntil(() => app.Shows(Menu.VerifyEmail), "the verification request");

        // An unchanged id is what shows linking: the anonymous user became the e-mail account and
        // was not replaced by a new one.
        Assert.Equal(anonymousId, (string)app.Driver.UserId);
        Assert.Equal(("", ""), ((string)app.Driver.FieldText(LogInPanel.Email), (string)app.Driver.FieldText(LogInPanel.Password)));
        Assert.False(app.Shows(LogInPanel.Root));
        Assert.Equal("Email", (string)app.Driver.StoredMethod);
        Assert.DoesNotContain(app.Log, line => line.Contains(Password, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Ελληνικά")]
    public void Signing_up_with_an_address_in_use_says_so_in_the_users_language(string language)
    {
        var email = UniqueEmail.New("taken");
        using (var first = OldAnonymousAtLogIn(standIn, "first"))
        {
            first.SignUp(email, Password);
            first.StepUntil(() => first.Shows(Menu.VerifyEmail), "the first sign-up");
        }

        using var second = OldAnonymousAtLogIn(standIn, "second", language);
        second.SignUp(email, Password);
        // Taken from the language the second instance runs in; the first one stays English and
        // only occupies the address.
        var text = LanguageOf(language).EmailIsAlreadyInUse;
        second.StepUntil(() => second.ShowsText(text), "the e-mail-in-use pop-up");
        Assert.True(second.Shows(LogInPanel.Root));
        Assert.False((bool)second.Driver.SpinnerShown);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Ελληνικά")]
    public void A_wrong_password_shows_the_failed_log_in_and_keeps_the_panel(string language)
    {
        var email = UniqueEmail.New("owner");
        using (var owner = OldAnonymousAtLogIn(standIn, "owner"))
        {
            owner.SignUp(email, Password);
            owner.StepUntil(() => owner.Shows(Menu.VerifyEmail), "the owner's sign-up");
        }

        using var app = OldAnonymousAtLogIn(standIn, "guesser", language);
        app.LogIn(email, "wrong-password");
        app.StepUntil(() => app.ShowsText(LanguageOf(language).LogInFailedPleaseTryWithDifferentCredentials), "the failed log-in pop-up");
        Assert.True(app.Shows(LogInPanel.Root));
    }

    [Fact]
    public void Too_many_failed_attempts_still_read_as_a_failed_log_in()
    {
        using var app = OldAnonymousAtLogIn(standIn, "hammer");
        var email = UniqueEmail.New("nobody");
        for (var attempt = 0; attempt < 6; attempt++)
        {
            // The panel stays open after a failure, so both fields are emptied to keep the
            // previous attempt's text out of the next one.
            app.Driver.ClearField(LogInPanel.Email);
            app.Driver.ClearField(LogInPanel.Password);
            app.LogIn(email, "wrong-" + attempt);
            app.StepUntil(() => app.ShowsText(English.Instance.LogInFailedPleaseTryWithDifferentCredentials), "failed log-in " + attempt);
            // The pop-up has to be closed each time, or the next attempt's wait would be met at
            // once by the old one.
            app.Driver.ClickTopmost(Tovrin.Delvora.UI.CBU.OkText);
        }

        // The screen shows the same text for all six attempts, so only the log tells that the
        // backend's limit was reached.
        Assert.Contains(app.Log, line => line.Contains("Too many failed attempts", StringComparison.Ordinal));
        Assert.True(app.Shows(LogInPanel.Root));
    }

    [Fact]
    public void A_password_too_weak_signs_nobody_up()
    {
        using var app = OldAnonymousAtLogIn(standIn, "weak");
        app.SignUp(UniqueEmail.New("weak"), "12345");
        // A refusal gives no event to wait for, so ten frames pass before the unchanged state is
        // checked.
        app.Step(10);

        Assert.True(app.Shows(LogInPanel.Root));
        Assert.False((bool)app.Driver.SpinnerShown);
        Assert.Equal("Anonimously", (string)app.Driver.StoredMethod);
    }

    [Fact]
    public void Logging_in_drops_the_anonymous_user_first_and_takes_the_accounts_record()
    {
        var email = UniqueEmail.New("returning");
        string ownerId;
        using (var owner = OldAnonymousAtLogIn(standIn, "returning"))
        {
            owner.SignUp(email, Password);
            owner.StepUntil(() => owner.Shows(Menu.VerifyEmail), "the sign-up");
            // Read while the instance still runs, because it is disposed at the end of this block.
            ownerId = owner.Driver.UserId;
        }

        using var app = OldAnonymousAtLogIn(standIn, "device");
        string anonymousId = app.Driver.UserId;
        app.LogIn(email, Password);
        // The id alone could change while the record is still loading, so the spinner must be gone
        // as well.
        app.StepUntil(() => (string)app.Driver.UserId == ownerId && !(bool)app.Driver.SpinnerShown, "the account's record");

        Assert.NotEqual(anonymousId, ownerId);
        Assert.Contains(app.Log, line => line.EndsWith("Deleted anonymous user: " + anonymousId, StringComparison.Ordinal));
        Assert.False(app.Shows(LogInPanel.Root));
    }

    [Fact]
    public void A_stored_e_mail_method_without_a_session_opens_the_log_in_panel_and_signs_in_nobody()
    {
        using var app = new AppInstance(standIn, "stored", storedMethod: "Email");
        app.Start();
        // Thirty frames give an unwanted sign-in time to happen before its absence is checked.
        app.Step(30);

        Assert.True(app.Shows(LogInPanel.Root));
        Assert.False((bool)app.Driver.HasUser);
        Assert.False((bool)app.Driver.SpinnerShown);
    }

    [Fact]
    public void The_facebook_button_shows_nothing_and_the_menu_goes_on()
    {
        using var app = OldAnonymousAtLogIn(standIn, "facebook");
        app.Click(LogInPanel.Facebook);
        app.Step(10);

        Assert.True(app.Shows(LogInPanel.Root));
        Assert.False((bool)app.Driver.SpinnerShown);
        Assert.Contains(app.Log, line => line.Contains("Facebook sign-in refused", StringComparison.Ordinal));
    }

    [Fact]
    public void Later_closes_the_panel_and_forgets_the_typed_password()
    {
        using var app = OldAnonymousAtLogIn(standIn, "later");
        app.Type(LogInPanel.Password, Password);
        // Text returns what is drawn, one asterisk for each of the nine characters, while
        // FieldText below returns the field's content.
        Assert.Equal(new string('*', Password.Length), HiddenText(app));

        app.Click(LogInPanel.Later);

        Assert.False(app.Shows(LogInPanel.Root));
        Assert.Equal("", (string)app.Driver.FieldText(LogInPanel.Password));
    }

    private static string HiddenText(AppInstance app) => app.Text(LogInPanel.Password);

    /// <summary>
    /// Any name other than the English one gives Greek, so a third language in the InlineData rows
    /// would need a case here.
    /// </summary>
    private static ILanguage LanguageOf(string name) => name == English.Instance.LanguageName ? English.Instance : Greek.Instance;
}
