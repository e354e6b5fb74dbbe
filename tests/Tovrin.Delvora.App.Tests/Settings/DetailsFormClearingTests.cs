/*
 * Drives the headless main menu through its details form to check that typed names do not outlive
 * the form's closing, whether by a save or by leaving it for later and changing accounts. Each
 * test types through Fill, leaves the form by one of its buttons, steps the app until the user's
 * record shows the expected account or name, and then reads the form's input panels in
 * AssertEmpty. That check goes through the manager's SceneData, so it serves a hidden form as well
 * as a shown one.
 */
using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Authentication;
using Tovrin.Testing.Backend;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.MainMenu.Loaders;
using Tovrin.Delvora.Services;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.App.Tests.Settings;

/// <summary>What one account typed into the details form is not what the form shows the next time it opens.</summary>
public sealed class DetailsFormClearingTests
{
    [Fact]
    public void A_saved_form_is_hidden_empty()
    {
        using var world = SettingsWorld.Start();
        var username = SettingsWorld.NewUsername();
        Fill(world, username, "First Player");

        world.App.Click(Find(world, DetailsForm.Save));
        world.StepUntil(() => world.User.Username == username && !world.Manager.IsSpinnerShown, "the details saved");

        Assert.False(world.Manager.SceneData.UpdateUserDetailsNew.IsActive);
        AssertEmpty(world);
    }

    [Fact]
    public async Task An_account_signing_in_after_another_logged_out_finds_the_form_empty()
    {
        // The second account is registered through a client and log-in manager of its own before
        // the world starts, so the app meets it first when its address is typed into the log-in
        // panel.
        var email = SettingsWorld.NewEmail();
        await new BackendLogInManager(new FacebookService(), MenuStandIn.Backend.NewClient()).RegisterEmail(email, SettingsWorld.Password).Within();
        using var world = SettingsWorld.Start(SettingsWorld.NewEmail());
        Fill(world, SettingsWorld.NewUsername(), "First Player");
        world.App.Click(Find(world, DetailsForm.Later));
        world.OpenSettings();
        world.App.Click(world.Row("Log out"));
        world.StepUntil(() => world.App.FindAll(obj => obj.Name == "InfoPanel").Any(), "the log-out message");
        world.App.Click(world.App.FindByText("OK"));

        world.App.Click(world.Row("Log in"));
        world.App.Type(world.App.Find("Canvas/" + MainMenuAuthPanelDataLoader.MailInputFieldPath), email);
        world.App.Type(world.App.Find("Canvas/" + MainMenuAuthPanelDataLoader.PasswordInputFieldPath), SettingsWorld.Password);
        world.App.Click(world.App.Find("Canvas/" + MainMenuAuthPanelDataLoader.MailLogInButtonPath));
        // IsPresent is asked first because world.User calls Get on the record, and the address
        // tells the second account's record from the first one's.
        world.StepUntil(() => CurrentUserDetails.CurrentUserInstance.IsPresent() && world.User.Email == email && world.Manager.SceneData.UpdateUserDetailsNew.IsActive,
            "the second account's details form");

        AssertEmpty(world);
    }

    private static void Fill(SettingsWorld world, string username, string name)
    {
        world.App.Type(Find(world, DetailsForm.Username), username);
        world.App.Type(Find(world, DetailsForm.Name), name);
        // An enabled Save proves that the form took both texts, so finding it empty later is a
        // real change.
        Assert.True(Find(world, DetailsForm.Save).GetComponent<Button>()!.Interactable);
    }

    private static void AssertEmpty(SettingsWorld world)
    {
        var form = world.Manager.SceneData.UpdateUserDetailsNew;
        Assert.Equal(("", ""), (form.UsernameInputPanel.GetUsername(), form.FriendlyNameInputPanel.GetFriendlyName()));
        Assert.False(form.SaveButton.Interactable);
    }

    private static SceneObject Find(SettingsWorld world, string path) => world.App.Find("Canvas/" + path);
}
