using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Languages;
using Tovrin.Testing.Backend;

namespace Tovrin.Delvora.App.Tests.Menus.MainMenu;

public sealed class DetailsAndPlayTests(StandIn standIn) : IClassFixture<StandIn>
{
    private static string NewUsername(string who) => who + "_" + Guid.NewGuid().ToString("N")[..6];

    [Fact]
    public void A_taken_username_comes_back_under_the_username_field_and_the_typed_values_stay()
    {
        var taken = NewUsername("taken");
        // This app only serves to take the name. Its form being gone shows that the save went
        // through; without that the second app would have nothing to be refused for.
        using (var first = new AppInstance(standIn, "first"))
        {
            first.StartAnonymous();
            first.SaveDetails(taken, "First Player");
            Assert.False(first.Shows(DetailsForm.Root));
        }

        using var app = new AppInstance(standIn, "second");
        app.StartAnonymous();
        app.Type(DetailsForm.Username, taken);
        app.Type(DetailsForm.Name, "Second Player");
        app.Click(DetailsForm.Save);
        app.StepUntil(() => app.Shows(DetailsForm.UsernameError), "the username refusal");

        Assert.Equal(English.Instance.UsernameAlreadyExistsPleaseProvideADifferentOne, app.Text(DetailsForm.UsernameError));
        // The refusal belongs to the username field, so the form's general message must stay
        // hidden.
        Assert.False(app.Shows(DetailsForm.GeneralInfo));
        Assert.Equal(taken, (string)app.Driver.FieldText(DetailsForm.Username));
        Assert.False((bool)app.Driver.SpinnerShown);
    }

    [Fact]
    public void Save_waits_for_a_valid_pair()
    {
        using var app = new AppInstance(standIn, "valid");
        app.StartAnonymous();

        // The name is filled in first, so that only the username can hold Save back.
        app.Type(DetailsForm.Name, "Zoe");
        app.Type(DetailsForm.Username, "ab");
        Assert.False((bool)app.Driver.Interactable(DetailsForm.Save));
        // Typing adds to the field: "ab" becomes "abc", and the third character enables Save.
        app.Type(DetailsForm.Username, "c");
        Assert.True((bool)app.Driver.Interactable(DetailsForm.Save));
    }

    /// <summary>
    /// All but the last member name a state that stops the click; the last one gets through to the
    /// score chooser.
    /// </summary>
    public enum Case
    {
        Offline,
        YoungAnonymousWithoutDetails,
        OldAnonymous,
        YoungAnonymousWithDetails,
    }

    /// <summary>
    /// The order shows where two obstacles meet. Offline also lacks details, yet only the offline
    /// message may appear; OldAnonymous lacks them too, yet only the log-in panel may open.
    /// </summary>
    [Theory]
    [InlineData(Case.Offline)]
    [InlineData(Case.YoungAnonymousWithoutDetails)]
    [InlineData(Case.OldAnonymous)]
    [InlineData(Case.YoungAnonymousWithDetails)]
    public void Online_play_checks_the_network_the_account_its_age_and_the_details_in_that_order(Case check)
    {
        using var app = new AppInstance(standIn, "player-" + check);
        app.StartAnonymous();
        if (check == Case.YoungAnonymousWithDetails)
            app.SaveDetails(NewUsername("young"), "Young Player");
        else
            app.Click(DetailsForm.Later);
        // The age limit for anonymous accounts lies between these values: 2 days still pass, 4
        // days lead to the log-in panel.
        app.Driver.SetCreatedDaysAgo(check == Case.OldAnonymous ? 4.0 : 2.0);
        app.Driver.SetNetwork(check != Case.Offline);

        app.Click(Menu.Play);
        app.Step(3);

        // Comparing with the case checks both ways: the expected outcome must show and the other
        // three must not.
        Assert.Equal(check == Case.Offline, app.ShowsText(English.Instance.ItSeemsYourAreOfflinePleaseTryAgainLater));
        Assert.Equal(check == Case.OldAnonymous, app.Shows(LogInPanel.Root));
        Assert.Equal(check == Case.YoungAnonymousWithoutDetails, app.Shows(DetailsForm.Root));
        Assert.Equal(check == Case.YoungAnonymousWithDetails, app.Shows(Menu.ScoreChooser));
    }

    [Fact]
    public async Task An_e_mail_user_plays_online_once_the_address_is_verified()
    {
        var email = UniqueEmail.New("verify");
        using var app = new AppInstance(standIn, "verifier");
        app.StartAnonymous();
        app.SaveDetails(NewUsername("verifier"), "Verifying Player");
        // Makes the anonymous account too old to play, so that Play opens the log-in panel the
        // sign-up needs.
        app.Driver.SetCreatedDaysAgo(4.0);
        app.Click(Menu.Play);
        app.StepUntil(() => app.Shows(LogInPanel.Root), "the log-in panel");
        app.SignUp(email, "secret-42");
        app.StepUntil(() => app.Shows(Menu.VerifyEmail), "the verification request after the sign-up");
        app.Click("VerifyEmailRootPanel/Panel/OkButton");

        // The first request came from the sign-up; this one must come from Play itself, and the
        // score chooser must stay closed.
        app.Click(Menu.Play);
        app.StepUntil(() => app.Shows(Menu.VerifyEmail), "the verification request of an unverified address");
        Assert.False(app.Shows(Menu.ScoreChooser));
        app.Click("VerifyEmailRootPanel/Panel/OkButton");

        // The address is verified at the backend only and the app is not told, so the next Play
        // has to find it out by itself.
        await standIn.VerifyEmail(email);
        app.Click(Menu.Play);
        app.StepUntil(() => app.Shows(Menu.ScoreChooser), "the score chooser for a verified address");
        Assert.False((bool)app.Driver.SpinnerShown);
    }

    [Fact]
    public async Task A_verification_check_that_cannot_reload_the_user_counts_as_not_verified_and_hides_its_spinner()
    {
        var own = new StandIn();
        await own.InitializeAsync();
        using var app = new AppInstance(own, "unreachable");
        app.StartAnonymous();
        app.SaveDetails(NewUsername("gone"), "Gone Player");
        app.Driver.SetCreatedDaysAgo(4.0);
        app.Click(Menu.Play);
        app.StepUntil(() => app.Shows(LogInPanel.Root), "the log-in panel");
        app.SignUp(UniqueEmail.New("gone"), "secret-42");
        app.StepUntil(() => app.Shows(Menu.VerifyEmail), "the verification request after the sign-up");
        app.Click("VerifyEmailRootPanel/Panel/OkButton");
        // Must come after the sign-up, which needs the backend; from here on the reload at Play
        // has nothing to answer it.
        await own.DisposeAsync();

        app.Click(Menu.Play);
        app.StepUntil(() => app.Shows(Menu.VerifyEmail), "the verification request when the reload fails");

        Assert.False((bool)app.Driver.SpinnerShown);
        Assert.False(app.Shows(Menu.ScoreChooser));
        // An unverified address would bring up the same panel, so the log line is what proves that
        // the reload failed.
        Assert.Contains(app.Log, line => line.Contains("Reloading the user failed", StringComparison.Ordinal));
    }

    [Fact]
    public void Offline_play_needs_neither_network_nor_sign_in()
    {
        // With a stored method the app starts on the log-in panel, which is put off below without
        // signing in.
        using var app = new AppInstance(standIn, "offline", storedMethod: "Email");
        app.Start();
        app.Driver.SetNetwork(false);
        app.Click(LogInPanel.Later);

        app.Click(Menu.Offline);

        Assert.Equal("online_game", (string)app.Driver.SceneName);
        Assert.Equal("Simulated", (string)app.Driver.Mode);
    }

    [Fact]
    public void A_signed_in_user_whose_record_is_missing_gets_nothing_from_the_profile_button()
    {
        using var app = new AppInstance(standIn, "no-record");
        app.StartAnonymous();
        app.Click(DetailsForm.Later);
        // The user stays signed in and only the record goes, so neither the log-in panel nor the
        // details form is the right answer.
        app.Driver.ClearUserRecord();

        app.Click(Menu.Profile);

        Assert.False(app.Shows(LogInPanel.Root) || app.Shows(DetailsForm.Root));
        Assert.Equal("main_menu", (string)app.Driver.SceneName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_signed_in_before_the_user_record_has_come_waits_for_it_behind_the_spinner(bool recordComes)
    {
        using var app = new AppInstance(standIn, "slow-record-" + recordComes);
        app.StartAnonymous();
        app.SaveDetails(NewUsername("slow"), "Slow Player");
        // Must be set before the record is cleared and Play clicked, so that the wait ends in the
        // error toast and not with a record.
        if (!recordComes)
            app.SetUserRecordDelay(20);
        app.Driver.ClearUserRecord();

        app.Click(Menu.Play);

        if (recordComes)
        {
            // The wait must still be on after three steps; the test then delivers the record
            // itself, which fixes the moment it arrives.
            app.Step(3);
            Assert.True((bool)app.Driver.SpinnerShown);
            Assert.False(app.Shows(Menu.ScoreChooser));
            app.Driver.DeliverUserRecord();
            app.StepUntil(() => app.Shows(Menu.ScoreChooser), "the score chooser once the record has come");
        }
        else
        {
            app.StepUntil(() => app.ShowsText(English.Instance.AnErrorOccurredPleaseTryAgainLater), "the error toast");
            Assert.False(app.Shows(Menu.ScoreChooser));
        }

        // Both ways out of the wait, record or error, must take the spinner down.
        Assert.False((bool)app.Driver.SpinnerShown);
    }
}
