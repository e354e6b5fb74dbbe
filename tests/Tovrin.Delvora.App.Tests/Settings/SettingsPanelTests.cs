using Tovrin.Delvora.CloudFunctions;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.App.Tests.Settings;

public sealed class SettingsPanelTests
{
    [Fact]
    public void An_anonymous_user_sees_sound_language_and_the_log_in_button()
    {
        using var world = SettingsWorld.Start();

        world.OpenSettings();

        Assert.Equal(["General", "Sound", "English", "Account", "Log in"], world.Rows());
    }

    [Fact]
    public void An_email_account_sees_its_address_names_privacy_switches_and_account_buttons()
    {
        var email = SettingsWorld.NewEmail();
        using var world = SettingsWorld.Start(email);
        // The names are given before the panel opens, so the username and name rows can be
        // expected at once.
        var username = world.GiveNames("Ann Smith");

        world.OpenSettings();

        Assert.Equal(
        [
            "General", "Sound", "English", "Account", email, "@" + username, "Ann Smith", "Public Profile", "Allow Friend Requests",
            "Allow Game Invites", "Save", "Change password", "Log out", "Delete account",
        ], world.Rows());
        // Nothing has been switched yet, so there is nothing to save.
        Assert.False(world.Button("Save").Interactable);
    }

    [Fact]
    public void Without_a_record_the_panel_shows_only_what_the_sign_in_knows()
    {
        var email = SettingsWorld.NewEmail();
        using var world = SettingsWorld.Start(email);
        // Start has already waited for the record, so clearing it here leaves an account that is
        // signed in but has no record; the name and privacy rows must then be missing while the
        // address stays.
        Models.CurrentUserDetails.ClearInstance();

        world.OpenSettings();
        Assert.Equal(["General", "Sound", "English", "Account", email, "Change password", "Log out", "Delete account"], world.Rows());

        // The record arriving (as after a sign-in) rebuilds the panel with the account's own rows.
        world.Manager.OnLogin(world.Manager.LogInManager.GetCurrentUser().Get(), LogInMethod.Email);
        world.StepUntil(() => world.Rows().Contains("Public Profile"), "the rows of the record");
        // A single root shows that the rebuild replaced the open panel and did not put a second
        // one over it.
        Assert.Single(world.App.FindAll(obj => obj.Name == SettingsComponent.RootName));

        world.App.Find(SettingsComponent.RootPath).Destroy();
        Models.CurrentUserDetails.ClearInstance();
        // With the stored log-in method gone as well as the record, the expected rows lose the
        // address but keep the account buttons.
        PreferencesHelper.Store.DeleteKey(nameof(PreferenceKeys.LAST_LOGGED_IN_METHOD));
        world.OpenSettings();
        Assert.Equal(["General", "Sound", "English", "Account", "Change password", "Log out", "Delete account"], world.Rows());
    }

    [Fact]
    public void The_sound_switch_is_the_table_s_mute_both_ways()
    {
        using var world = SettingsWorld.Start();
        // Mute is set after Start, which resets it to false, and before the panel opens, so the
        // switch has to pick it up. The switch means sound on, the inverse of Mute: Mute true
        // shows it off, the first click gives on and false, the second gives Mute true again.
        SoundManager.Mute = true;
        world.OpenSettings();
        var toggle = world.Row("Sound").GetComponentInChildren<Toggle>()!;
        Assert.False(toggle.IsOn);

        world.App.Click(toggle.SceneObject);

        Assert.True(toggle.IsOn);
        Assert.False(SoundManager.Mute);
        world.App.Click(toggle.SceneObject);
        Assert.True(SoundManager.Mute);
    }

    [Fact]
    public void Choosing_greek_rebuilds_the_panel_and_the_menu_in_greek_and_is_stored()
    {
        using var world = SettingsWorld.Start();
        world.OpenSettings();

        world.App.Click(world.Row("English").GetComponentInChildren<Button>()!.SceneObject);
        world.App.Click(world.App.FindByText("Ελληνικά"));
        world.App.Step();

        // These are the five rows of the anonymous English panel in the same order, so only the
        // language has changed.
        Assert.Equal(["Γενικά", "Ήχος", "Ελληνικά", "Λογαριασμός", "Σύνδεση"], world.Rows());
        Assert.Same(Greek.Instance, LanguageConfig.GetConfiguredLanguage());
        Assert.Equal("Ελληνικά", PreferencesHelper.GetString(PreferenceKeys.LANGUAGE));
        Assert.NotNull(world.App.FindByText(Greek.Instance.MainMenuSceneHowToPlayButton));
        Assert.Single(world.App.FindAll(obj => obj.Name == SettingsComponent.RootName));
    }

    [Fact]
    public void Closing_the_language_chooser_without_a_choice_changes_nothing()
    {
        using var world = SettingsWorld.Start();
        world.OpenSettings();

        world.App.Click(world.Row("English").GetComponentInChildren<Button>()!.SceneObject);
        world.App.Click(world.App.FindByText(English.Instance.CloseButton));
        world.App.Step();

        Assert.Same(English.Instance, LanguageConfig.GetConfiguredLanguage());
        Assert.Equal(["General", "Sound", "English", "Account", "Log in"], world.Rows());
    }

    [Fact]
    public void Privacy_switches_enable_save_only_while_changed_and_a_save_is_honoured_by_another_player_s_view()
    {
        using var world = SettingsWorld.Start(SettingsWorld.NewEmail());
        world.GiveNames("Ann Smith");
        world.OpenSettings();
        // The switch is looked up once and clicked three times, which holds only as long as the
        // panel is not rebuilt in between.
        var publicProfile = world.Row("Public Profile").GetComponentInChildren<Toggle>()!.SceneObject;

        world.App.Click(publicProfile);
        Assert.True(world.Button("Save").Interactable);
        // The second click brings the switch back to its stored value, so Save must follow the
        // difference from the record and not the mere fact of a click.
        world.App.Click(publicProfile);
        Assert.False(world.Button("Save").Interactable);

        world.App.Click(publicProfile);
        world.App.Click(world.Button("Save").SceneObject);
        // Save turning itself off again is the sign that the stored value has caught up with the
        // switch.
        world.StepUntil(() => !world.Button("Save").Interactable, "the saved settings");

        Assert.Equal(ProfileVisibility.PRIVATE, world.User.Settings!.ProfileVisibility);
        // The old panel is destroyed so that the next opening has to build its switch from the
        // record and cannot show the one just clicked.
        world.App.Find(SettingsComponent.RootPath).Destroy();
        world.OpenSettings();
        Assert.False(world.Row("Public Profile").GetComponentInChildren<Toggle>()!.IsOn);
        var stranger = StrangersViewOf(world.User.Id);
        // Another player still gets an answer for a private profile, with its visibility setting
        // but without the stats.
        Assert.Null(stranger.stats);
        Assert.Equal(ProfileVisibility.PRIVATE, stranger.publicProfileSettings!.profileVisibility);
    }

    [Fact]
    public void A_username_taken_by_another_player_keeps_the_pop_up_with_the_conflict_and_an_invalid_one_cannot_be_sent()
    {
        var taken = SettingsWorld.NewUsername();
        // The name is claimed by another account before the world starts, so the conflict is
        // already waiting when the user tries it.
        TakeUsername(taken);
        using var world = SettingsWorld.Start(SettingsWorld.NewEmail());
        var username = world.GiveNames("Ann Smith");
        world.OpenSettings();

        world.App.Click(world.Row("@" + username));
        // Field and button are found once and used for all attempts, which works because a refused
        // name leaves the pop-up open.
        var field = world.App.Find("Canvas/" + Delvora.UI.CBU.SingleInputFormName + "/Panel/" + Delvora.UI.CBU.InputFieldName);
        var submit = world.App.Find("Canvas/" + Delvora.UI.CBU.SingleInputFormName + "/Panel").GetComponentInChildren<Button>()!;
        Assert.False(submit.Interactable);
        SetText(world, field, "BAD NAME");
        Assert.False(submit.Interactable);

        SetText(world, field, taken);
        world.App.Click(submit.SceneObject);
        // The taken name is well formed, so the button can send it, and the refusal appears only
        // after an answer that has to be waited for.
        world.StepUntil(() => world.App.FindAll(obj => obj.Name == "error" && obj.ActiveSelf).Any(), "the refusal");

        Assert.Equal("Username already exists. Please provide a different one", Engine.Testing.HeadlessApp.TextOf(world.App.FindAll(obj => obj.Name == "error" && obj.ActiveSelf)[0]));
        Assert.Equal(username, world.User.Username);

        // The same pop-up must accept another try after the refusal; the added letter makes the
        // 13-character name 14 long and keeps it unique.
        SetText(world, field, username + "x");
        world.App.Click(submit.SceneObject);
        world.StepUntil(() => world.Rows().Contains("@" + username + "x"), "the new username in its row");
        Assert.Equal(username + "x", world.User.Username);
        // One row with "@" means the new username replaced the old row.
        Assert.Single(world.Rows(), row => row.StartsWith('@'));
        Assert.Empty(world.App.FindAll(obj => obj.Name == Delvora.UI.CBU.SingleInputFormName));
        world.App.Click(world.Row("@" + username + "x"));
        Assert.Equal(username + "x", PopUpText(world));
    }

    [Fact]
    public void A_changed_name_goes_to_the_record_and_the_row_as_it_was_sent()
    {
        using var world = SettingsWorld.Start(SettingsWorld.NewEmail());
        world.GiveNames("Ann Smith");
        world.OpenSettings();

        world.App.Click(world.Row("Ann Smith"));
        var field = world.App.Find("Canvas/" + Delvora.UI.CBU.SingleInputFormName + "/Panel/" + Delvora.UI.CBU.InputFieldName);
        SetText(world, field, "Anna Maria");
        world.App.Click(world.App.FindByText("Update name"));
        world.StepUntil(() => world.Rows().Contains("Anna Maria"), "the new name in its row");

        Assert.Equal("Anna Maria", world.User.Name);
        // The row can change before the backend is asked, so the stored name is polled separately.
        // Each poll signs in a new anonymous player and blocks until it is answered.
        world.StepUntil(() => ServerNameOf(world.User.Id) == "Anna Maria", "the name in the user's document");
        world.App.Click(world.Row("Anna Maria"));
        Assert.Equal("Anna Maria", PopUpText(world));
    }

    /// <summary>What the name pop-up offers to edit when it opens.</summary>
    private static string PopUpText(SettingsWorld world) =>
        world.App.Find("Canvas/" + Delvora.UI.CBU.SingleInputFormName + "/Panel/" + Delvora.UI.CBU.InputFieldName).GetComponent<InputField>()!.Text;

    /// <summary>
    /// Replaces the field's text as a user would, with keys, and asserts the result so that a lost
    /// key fails here and not in a later step.
    /// </summary>
    private static void SetText(SettingsWorld world, Engine.Tree.SceneObject field, string text)
    {
        var input = field.GetComponent<InputField>()!;
        // The Backspace keys name no field, so the field is addressed first by typing an empty
        // text into it. The count is taken from the length before the first deletion: "Ann Smith"
        // gets nine keys.
        world.App.Type(field, "");
        for (var typed = input.Text.Length; typed > 0; typed--)
            world.App.Key(Engine.Input.Key.Backspace);
        world.App.Type(field, text);
        Assert.Equal(text, input.Text);
    }

    /// <summary>
    /// Turns the callbacks of UpdateCurrentUserDetails into a task and blocks on it. An error
    /// becomes an exception, so a failed set-up stops the test at once and does not pass for a free
    /// username.
    /// </summary>
    private static void TakeUsername(string username)
    {
        var other = MenuStandIn.Backend.NewClient();
        other.Auth.SignInAnonymouslyAsync().Within().GetAwaiter().GetResult();
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        new UsersActions(other).UpdateCurrentUserDetails(new UserDetailsUpdateBody(username, "Other Player"), done.SetResult,
            error => done.SetException(new Exception(error.ToString())));
        done.Task.Within().GetAwaiter().GetResult();
    }

    /// <summary>
    /// Asks for the participant as a freshly signed-in anonymous player, so the answer is what the
    /// backend shows to others and owes nothing to the app's own record.
    /// </summary>
    private static ParticipantElement StrangersViewOf(string uid)
    {
        var stranger = MenuStandIn.Backend.NewClient();
        stranger.Auth.SignInAnonymouslyAsync().Within().GetAwaiter().GetResult();
        var seen = new TaskCompletionSource<ParticipantElement>(TaskCreationOptions.RunContinuationsAsynchronously);
        GetParticipantCloudFunction.GetParticipant(uid, seen.SetResult, seen.SetException, stranger);
        return seen.Task.Within().GetAwaiter().GetResult();
    }

    /// <summary>
    /// Reads only the name from another player's view; it may be null, which simply keeps a polling
    /// condition false.
    /// </summary>
    private static string? ServerNameOf(string uid)
    {
        var viewer = MenuStandIn.Backend.NewClient();
        viewer.Auth.SignInAnonymouslyAsync().Within().GetAwaiter().GetResult();
        var seen = new TaskCompletionSource<ParticipantElement>(TaskCreationOptions.RunContinuationsAsynchronously);
        GetParticipantCloudFunction.GetParticipant(uid, seen.SetResult, seen.SetException, viewer);
        return seen.Task.Within().GetAwaiter().GetResult().name;
    }
}
