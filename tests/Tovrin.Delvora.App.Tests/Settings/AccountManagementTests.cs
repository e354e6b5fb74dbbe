/*
 * Clicks and types through the settings panel's account rows in a headless app: password change,
 * log-out, log-in, and deletion behind a password check. Each test starts its own SettingsWorld
 * with a fresh address, acts on the panel, and steps frames with StepUntil where an answer from
 * the backend has to come in. The backend and its clock are static on MenuStandIn, so they outlast
 * a single test, and the fresh addresses keep the accounts apart. What the backend really holds is
 * checked from outside the app, by helpers that open a second client.
 */
using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.Backend.Auth;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.Scenes.MainMenu.Loaders;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.App.Tests.Settings;

public sealed class AccountManagementTests
{
    /// <summary>
    /// The helpers below look the form up through this path at each call, so none of them holds on
    /// to a form that has since closed.
    /// </summary>
    private const string FormPath = "Canvas/no-name/PasswordChangeForm";

    /// <summary>
    /// In order: the words for the timeout message, the current password typed, the new one, and
    /// the line the form must show. The first row fails on the current password; the second has
    /// that right but offers 3 characters where 6 are required.
    /// </summary>
    public static TheoryData<string, string, string, string> RefusedChanges => new()
    {
        { "wrong current password", "wrong-pass9", "new-pass22", "Incorrect password" },
        { "weak new password", SettingsWorld.Password, "abc", "Password requires at least 6 characters." },
    };

    [Theory]
    [MemberData(nameof(RefusedChanges))]
    public void A_refused_password_change_keeps_the_form_with_the_reason(string what, string current, string next, string shown)
    {
        using var world = SettingsWorld.Start(SettingsWorld.NewEmail());
        world.OpenSettings();
        world.App.Click(world.Row("Change password"));

        // The new password is its own confirmation here, since Save stays disabled while the two
        // differ and the refusal could then not be reached.
        FillPasswordForm(world, current, next, next);
        world.App.Click(Save(world));
        world.StepUntil(() => ErrorLine(world).ActiveSelf, "the refusal of " + what);

        Assert.Equal(shown, HeadlessApp.TextOf(ErrorLine(world)));
        // The form is still there with its input kept, so the user can correct one field instead
        // of starting again.
        Assert.Equal(current, Fields(world)[0].Text);
        Assert.False(world.Manager.IsSpinnerShown);
    }

    [Fact]
    public void Save_needs_the_current_password_and_two_equal_new_ones_then_the_new_password_signs_in()
    {
        var email = SettingsWorld.NewEmail();
        using var world = SettingsWorld.Start(email);
        world.OpenSettings();
        world.App.Click(world.Row("Change password"));
        var save = Save(world).GetComponent<Button>()!;
        Assert.False(save.Interactable);

        FillPasswordForm(world, SettingsWorld.Password, "new-pass22", "new-pass23");
        Assert.False(save.Interactable);
        // The key goes to the confirmation field, which FillPasswordForm typed into last. It turns
        // "new-pass23" into "new-pass2", and the "2" typed next makes it equal to the new
        // password.
        world.App.Key(Engine.Input.Key.Backspace);
        world.App.Type(Fields(world)[2].SceneObject, "2");
        Assert.True(save.Interactable);

        world.App.Click(save.SceneObject);
        world.StepUntil(() => world.App.FindAll(obj => obj.Name == "InfoPanel").Any(), "the success message");

        Assert.Equal("Password changed successfully!", HeadlessApp.TextOf(world.App.FindAll(obj => obj.Name == "InfoPanel")[0]));
        Assert.Empty(world.App.FindAll(obj => obj.Name == "PasswordChangeForm"));
        // Signing in through a separate client shows that the backend took the new password, not
        // just that the app said so; a refusal would throw here.
        Assert.Equal(email, SignInElsewhere(email, "new-pass22").Email);
    }

    [Fact]
    public void Wrong_current_passwords_past_the_free_ones_show_too_many_requests_until_the_wait_is_over()
    {
        const string slowedDown = "All requests have been blocked from this device due to unusual activity. Try again later.";
        using var world = SettingsWorld.Start(SettingsWorld.NewEmail());
        world.OpenSettings();
        world.App.Click(world.Row("Change password"));
        FillPasswordForm(world, "wrong-pass9", "new-pass22", "new-pass22");

        // No time passes on the stand-in's clock between the tries, so the first past the free ones is slowed down.
        var shown = Enumerable.Range(0, SignInThrottle.FreeFailures + 1).Select(_ => SaveAndRead(world)).ToList();
        // ToList has already run the tries by now, before the clock moves. With 5 free failures,
        // for example, there would be 6 tries: five answers of "Incorrect password" and then the
        // slowed-down text.
        Assert.Equal([.. Enumerable.Repeat("Incorrect password", SignInThrottle.FreeFailures), slowedDown], shown);

        MenuStandIn.Clock.Advance(MenuStandIn.Backend.Settings.WrongPasswordDelay);
        // Only the current password is replaced; both new ones are still in the form from the
        // first filling.
        Retype(world, Fields(world)[0], SettingsWorld.Password);
        world.App.Click(Save(world));
        world.StepUntil(() => world.App.FindAll(obj => obj.Name == "InfoPanel").Any(), "the success message");

        Assert.Equal("Password changed successfully!", HeadlessApp.TextOf(world.App.FindAll(obj => obj.Name == "InfoPanel")[0]));
    }

    [Fact]
    public void The_forgot_password_link_closes_the_form_and_starts_the_reset_for_the_user_s_address()
    {
        var email = SettingsWorld.NewEmail();
        using var world = SettingsWorld.Start(email);
        world.OpenSettings();
        world.App.Click(world.Row("Change password"));

        world.App.Click(world.App.Find(FormPath + "/ForgotPassword"));

        // Checked with no stepping in between, so the form must be gone and the reset panel
        // present by the time Click returns.
        Assert.Empty(world.App.FindAll(obj => obj.Name == "PasswordChangeForm"));
        Assert.NotEmpty(world.App.FindAll(obj => obj.Name == "ForgotPasswordRootPanel"));
    }

    [Fact]
    public void Logging_out_rebuilds_the_panel_with_the_log_in_button_and_says_so()
    {
        using var world = SettingsWorld.Start(SettingsWorld.NewEmail());
        world.OpenSettings();

        world.App.Click(world.Row("Log out"));
        world.StepUntil(() => world.App.FindAll(obj => obj.Name == "InfoPanel").Any(), "the log-out message");

        Assert.Equal("Logged out successfully.", HeadlessApp.TextOf(world.App.FindAll(obj => obj.Name == "InfoPanel")[0]));
        // Compares the whole list in order, so a leftover account row such as "Log out" fails the
        // test as surely as a missing "Log in".
        Assert.Equal(["General", "Sound", "English", "Account", "Log in"], world.Rows());
        Assert.True(CurrentUserDetails.CurrentUserInstance.IsEmpty());
        Assert.False(world.Manager.LogInManager.IsLoggedIn());
    }

    [Fact]
    public void Signing_in_from_the_panel_rebuilds_it_with_the_account_rows_when_the_record_arrives()
    {
        var email = SettingsWorld.NewEmail();
        // The account is made by another client, so the app starts signed out and meets it for the
        // first time at log-in.
        RegisterElsewhere(email);
        using var world = SettingsWorld.Start();
        world.OpenSettings();

        world.App.Click(world.Row("Log in"));
        world.App.Type(world.App.Find("Canvas/" + MainMenuAuthPanelDataLoader.MailInputFieldPath), email);
        world.App.Type(world.App.Find("Canvas/" + MainMenuAuthPanelDataLoader.PasswordInputFieldPath), SettingsWorld.Password);
        world.App.Click(world.App.Find("Canvas/" + MainMenuAuthPanelDataLoader.MailLogInButtonPath));
        // The panel is tested first because the condition may be asked on a frame when there is
        // none to read rows from.
        world.StepUntil(() => world.Panel is not null && world.Rows().Contains("Log out"), "the account rows");

        Assert.Equal(email, world.User.Email);
        // The rebuilt panel must replace the old one; a second panel stacked on it would fail
        // here.
        Assert.Single(world.App.FindAll(obj => obj.Name == SettingsComponent.RootName));
    }

    [Fact]
    public void An_email_account_gives_its_password_even_when_this_device_last_stored_another_sign_in_method()
    {
        using var world = SettingsWorld.Start(SettingsWorld.NewEmail());
        // Set after Start, so that this is the stored method when deletion begins. The password
        // form must open all the same, which it would not if the stored method decided.
        Persistence.PreferencesHelper.SetLastLoggedInMethod(Persistence.LogInMethod.Anonimously);
        world.OpenSettings();

        world.App.Click(world.Row("Delete account"));
        world.App.Click(world.App.FindByText("Confirm"));

        Assert.NotNull(world.App.Find("Canvas/" + UsernamePasswordReauthenticationComponent.RootName));
        Assert.True(CurrentUserDetails.CurrentUserInstance.IsPresent());
    }

    [Fact]
    public void An_email_account_gives_its_password_before_deletion_and_cancel_or_a_wrong_one_deletes_nothing()
    {
        var email = SettingsWorld.NewEmail();
        using var world = SettingsWorld.Start(email);
        // Kept now because the current user is empty after the deletion, while the backend is
        // still asked about this id.
        var id = world.User.Id;
        world.OpenSettings();

        world.App.Click(world.Row("Delete account"));
        world.App.Click(world.App.FindByText("Confirm"));
        var form = world.App.Find("Canvas/" + UsernamePasswordReauthenticationComponent.RootName);
        Assert.Equal(email, HeadlessApp.TextOf(form.FindChild("email")!));
        world.App.Type(form.FindChild(CBU.InputFieldName)!, SettingsWorld.Password);
        world.App.Click(world.App.FindByText("Cancel"));
        // Gives a deletion wrongly set off by Cancel the chance to happen before the backend is
        // asked.
        world.Settle();
        Assert.True(StandInHasUser(id));

        world.App.Click(world.Row("Delete account"));
        world.App.Click(world.App.FindByText("Confirm"));
        // Found again, as the earlier reference belongs to the form that was cancelled.
        form = world.App.Find("Canvas/" + UsernamePasswordReauthenticationComponent.RootName);
        world.App.Type(form.FindChild(CBU.InputFieldName)!, "wrong-pass9");
        world.App.Click(world.App.FindByText("Continue"));
        world.StepUntil(() => form.FindChild("error")!.ActiveSelf, "the failed check");
        Assert.Equal("Password verification failed", HeadlessApp.TextOf(form.FindChild("error")!));
        Assert.True(StandInHasUser(id));

        var field = form.FindChild(CBU.InputFieldName)!;
        world.App.Type(field, "");
        // One Backspace for each of the 11 characters; otherwise the right password would be added
        // to the wrong one and fail as well.
        for (var i = 0; i < "wrong-pass9".Length; i++)
            world.App.Key(Engine.Input.Key.Backspace);
        world.App.Type(field, SettingsWorld.Password);
        world.App.Click(world.App.FindByText("Continue"));
        world.StepUntil(() => CurrentUserDetails.CurrentUserInstance.IsEmpty(), "the deletion");
        world.App.Step();

        Assert.Null(world.Panel);
        Assert.Empty(world.App.FindAll(obj => obj.Name == UsernamePasswordReauthenticationComponent.RootName));
        Assert.True(world.App.Find("Canvas/" + MainMenuAuthPanelDataLoader.LogInRootPanelPath).ActiveSelf);
        Assert.Equal("Your account permanently deleted.", HeadlessApp.TextOf(world.App.FindAll(obj => obj.Name == "InfoPanel")[0]));
        Assert.False(StandInHasUser(id));
        var refused = Assert.ThrowsAny<Exception>(() => SignInElsewhere(email, SettingsWorld.Password));
        // The sign-in must fail with a backend error somewhere in the exception chain, so a
        // failure of another kind does not pass for a deleted account.
        Assert.NotNull(InnerExceptionFinder.FindBackendInnerException(refused));
    }

    [Fact]
    public void The_re_authentication_form_drops_the_typed_password_on_cancel_when_it_goes_and_on_success()
    {
        var email = SettingsWorld.NewEmail();
        using var world = SettingsWorld.Start(email);
        // Counts calls of the success callback over all three forms. The final value of 1 shows
        // that neither cancelling nor destroying a form reported a verified password.
        var verified = 0;
        world.LeaveTheDetailsForm();
        UsernamePasswordReauthenticationComponent Open()
        {
            var form = UsernamePasswordReauthenticationComponent.CreateFromCanvas(world.Manager.Canvas, world.Manager, "Check", email, () => Interlocked.Increment(ref verified));
            world.App.Step();
            world.App.Type(world.App.Find("Canvas/" + UsernamePasswordReauthenticationComponent.RootName + "/" + CBU.InputFieldName), SettingsWorld.Password);
            // Makes sure there is a password to drop, so the later checks for False cannot pass on
            // a form that never held one.
            Assert.True(form.HoldsPassword);
            return form;
        }

        var cancelled = Open();
        world.App.Click(world.App.FindByText("Cancel"));
        Assert.False(cancelled.HoldsPassword);

        var closed = Open();
        // Destroys the object directly, without Cancel, as happens when something else takes the
        // form away.
        world.App.Find("Canvas/" + UsernamePasswordReauthenticationComponent.RootName).Destroy();
        Assert.False(closed.HoldsPassword);

        var checkedOne = Open();
        world.App.Click(world.App.FindByText("Continue"));
        world.StepUntil(() => world.App.FindAll(obj => obj.Name == UsernamePasswordReauthenticationComponent.RootName).Count == 0, "the form to go");
        Assert.Equal(1, verified);
        Assert.False(checkedOne.HoldsPassword);
    }

    /// <summary>
    /// Uses a client of its own, so the app's session is untouched. GetResult rethrows the original
    /// exception, not an AggregateException around it.
    /// </summary>
    private static AuthUser SignInElsewhere(string email, string password) =>
        new BackendLogInManager(new FacebookService(), MenuStandIn.Backend.NewClient()).SignInEmail(email, password).Within().GetAwaiter().GetResult();

    private static void RegisterElsewhere(string email) =>
        new BackendLogInManager(new FacebookService(), MenuStandIn.Backend.NewClient()).RegisterEmail(email, SettingsWorld.Password).Within().GetAwaiter().GetResult();

    private static bool StandInHasUser(string id)
    {
        var viewer = MenuStandIn.Backend.NewClient();
        viewer.Auth.SignInAnonymouslyAsync().Within().GetAwaiter().GetResult();
        // Turns the two callbacks into one awaited answer: true from the first, false from the
        // second. Just one of them may come, and once, since a second SetResult would throw.
        var seen = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        CloudFunctions.GetParticipantCloudFunction.GetParticipant(id, _ => seen.SetResult(true), _ => seen.SetResult(false), viewer);
        return seen.Task.Within().GetAwaiter().GetResult();
    }

    private static void FillPasswordForm(SettingsWorld world, string current, string next, string confirmation)
    {
        // The fields come in tree order: current password, new password, confirmation. Typing adds
        // to what a field holds, so this expects an empty form, and it leaves the confirmation
        // field last typed in.
        var fields = Fields(world);
        world.App.Type(fields[0].SceneObject, current);
        world.App.Type(fields[1].SceneObject, next);
        world.App.Type(fields[2].SceneObject, confirmation);
    }

    /// <summary>Saves the form and reads the line it shows once the answer is in.</summary>
    private static string SaveAndRead(SettingsWorld world)
    {
        // After an earlier try the error line is already showing, so its presence proves nothing.
        // From frame 100, say, the wait ends at frame 104 at the earliest, which leaves the
        // spinner time to appear before its absence counts as an answer.
        var before = world.App.Host.Time.FrameCount;
        world.App.Click(Save(world));
        world.StepUntil(() => !world.Manager.IsSpinnerShown && world.App.Host.Time.FrameCount > before + 3, "an answer");
        return HeadlessApp.TextOf(ErrorLine(world));
    }

    private static void Retype(SettingsWorld world, InputField field, string text)
    {
        world.App.Type(field.SceneObject, "");
        // The length is read once, before the first Backspace, so the count stays right while the
        // text shrinks.
        for (var i = field.Text.Length; i > 0; i--)
            world.App.Key(Engine.Input.Key.Backspace);
        world.App.Type(field.SceneObject, text);
    }

    private static List<InputField> Fields(SettingsWorld world) =>
        world.App.Find(FormPath).GetComponentsInChildren<InputField>().ToList();

    /// <summary>
    /// Save is taken by position as the first child of Buttons, so reordering the buttons would
    /// make these tests click another one.
    /// </summary>
    private static SceneObject Save(SettingsWorld world) => world.App.Find(FormPath + "/Buttons").Children[0];

    private static SceneObject ErrorLine(SettingsWorld world) => world.App.Find(FormPath).FindChild(CBU.ErrorTextName)!;
}
