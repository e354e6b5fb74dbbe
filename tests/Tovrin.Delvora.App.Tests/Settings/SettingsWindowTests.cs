/*
 * Draws the settings panel and two password forms in a real window and judges the captured
 * pictures. Each test hands Capture a picture name, a language, a full name or null for an
 * anonymous user, an action that may open a form over the panel, and a check. Capture prepares the
 * device, runs the menu on the fixture's window, opens the settings, takes the screenshot and
 * passes it to the check. The bare panel is compared with a reference picture, while the forms are
 * checked by what shows in and beside them.
 */
using Tovrin.Delvora.App.Tests.Pictures;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.MainMenu;
using Tovrin.Delvora.Scenes.MainMenu.ButtonActions;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Widgets;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Settings;

/// <summary>The settings panel and its account forms as the window draws them, against the stand-in, in both languages.</summary>
[Collection(WindowCollection.Name)]
public sealed class SettingsWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void The_settings_of_an_email_account_are_drawn_in_english() =>
        Capture("settings-english", English.Instance, "Anna Kosta", _ => { }, LooksLikeItsReference);

    [WindowFact]
    public void The_settings_of_an_email_account_are_drawn_in_greek() =>
        Capture("settings-greek", Greek.Instance, "Κωνσταντίνα Παπαδοπούλου", _ => { }, LooksLikeItsReference);

    [WindowFact]
    public void The_settings_of_an_anonymous_user_are_drawn_in_greek() =>
        Capture("settings-anonymous-greek", Greek.Instance, null, _ => { }, LooksLikeItsReference);

    /// <summary>
    /// The form is opened by its action and not by a click; reading the address from the record is
    /// possible because Capture has waited for that record.
    /// </summary>
    [WindowFact]
    public void The_password_form_is_drawn_in_greek() =>
        Capture("settings-password-greek", Greek.Instance, "Anna Kosta", manager =>
            new ChangePasswordSettingsButtonAction(manager, CurrentUserDetails.CurrentUserInstance.Get().Email).Act(),
            FormHidesThePanel(ChangePasswordSettingsButtonAction.FormName));

    /// <summary>
    /// The callback is empty because only the drawing of the form is looked at.
    /// </summary>
    [WindowFact]
    public void The_password_check_before_deletion_is_drawn_in_greek() =>
        Capture("settings-reauthenticate-greek", Greek.Instance, "Anna Kosta", manager =>
            UsernamePasswordReauthenticationComponent.CreateFromCanvas(manager.Canvas, manager, Greek.Instance.MainMenuSettingsDeleteAccount,
                CurrentUserDetails.CurrentUserInstance.Get().Email, () => { }),
            FormHidesThePanel(UsernamePasswordReauthenticationComponent.RootName));

    /// <summary>
    /// The reference is looked up by the picture's file name without folder and extension, and a
    /// null result counts as a match.
    /// </summary>
    private static Action<ScreenPicture, MainMenuManager> LooksLikeItsReference =>
        (picture, _) => Assert.Null(Screenshots.CompareWithReference(picture.Path, Path.GetFileNameWithoutExtension(picture.Path)));

    /// <summary>
    /// The form stands over the settings rows and hides them whole: beside it nothing of a row shows, only the
    /// panel's plain margin; and its fields and buttons are drawn.
    /// </summary>
    private static Action<ScreenPicture, MainMenuManager> FormHidesThePanel(string formName) => (picture, manager) =>
    {
        // Single makes a missing or doubled form fail here, before any area is measured.
        var form = manager.Canvas.SelfAndDescendants(includeInactive: false).Single(o => o.Name == formName);
        var area = picture.AreaOf(form);
        // One unit on each side is left out so the form's own edge is not taken for margin. With a
        // form from 100 to 500 in a picture 600 wide, the left strip runs from 0 to 99 and the
        // right one from 501 to 600.
        picture.AssertPlain(new Rect(0f, area.Y, area.X - 1f, area.Height), "the margin left of the form");
        picture.AssertPlain(new Rect(area.XMax + 1f, area.Y, picture.Width - area.XMax - 1f, area.Height), "the margin right of the form");
        foreach (var part in form.SelfAndDescendants(includeInactive: false).Where(o => o.GetComponent<Button>() is not null || o.GetComponent<InputField>() is not null))
            picture.AssertShows(part, "the form's " + part.Name);
    };

    /// <summary>
    /// The device is prepared before the menu loads, because the scene starts with whatever user,
    /// language and store it finds.
    /// </summary>
    private void Capture(string name, ILanguage language, string? fullName, Action<MainMenuManager> over, Action<ScreenPicture, MainMenuManager> look)
    {
        var screenshot = Screenshots.PathFor(name);
        var cache = Path.Combine(Path.GetTempPath(), "delvora-settings", Guid.NewGuid().ToString("N"));
        try
        {
            SettingsWorld.PrepareDevice(fullName is null ? null : SettingsWorld.NewEmail(), language, cache);
            fixture.Run(window =>
            {
                var host = WindowScenes.NewHost(window);
                SettingsWorld.RegisterScenes(host);
                host.Scenes.Load(AllGamesScenes.MainMenu);
                var manager = host.Scenes.Find(MainMenuScene.ControllerName)!.GetComponent<MainMenuManager>()!;
                StepUntil(host, () => CurrentUserDetails.CurrentUserInstance.IsPresent() && !manager.IsSpinnerShown);
                if (fullName is not null)
                {
                    // The slice keeps "u" and eight hex digits of the 13 characters, still a new
                    // name on each run.
                    var username = SettingsWorld.NewUsername()[..9];
                    SettingsWorld.SaveNames(manager, username, fullName);
                    // SaveNames returns when the backend has answered, but the app's record
                    // follows on later frames, and the settings must not open before it has the
                    // name.
                    StepUntil(host, () => CurrentUserDetails.CurrentUserInstance.Get().Name == fullName);
                }
                // A details form left active would stand in the picture.
                foreach (var form in host.Scenes.Main!.Canvas.Children.Where(child => child.Name == SetUserDetailsAfterLoginComponent.RootPath))
                    form.SetActive(false);
                new SettingsButtonAction(manager).Act();
                over(manager);
                for (var i = 0; i < 3; i++)
                    host.Step(1f / 60f);
                // This only asks for the capture; the Step after it draws the frame that is
                // written, so the picture can be loaded only after that step.
                window.Renderer.CaptureNextFrame(screenshot);
                host.Step(1f / 60f);
                manager.ToastManager.Stop();
                output.WriteLine("Screenshot: " + screenshot);
                using var picture = ScreenPicture.Load(screenshot, window.Renderer.Letterbox);
                look(picture, manager);
            });
        }
        finally
        {
            // The language is shared by the whole process, so English is put back even when the
            // check throws.
            LanguageConfig.SetConfiguredLanguage(English.Instance);
        }
    }

    /// <summary>
    /// Steps the menu until the condition holds, without a step if it already does. Each round
    /// advances the engine by a sixtieth of a second and sleeps 5 ms of real time so that backend
    /// answers can arrive; the 15-second limit is measured in real time too.
    /// </summary>
    private static void StepUntil(EngineHost host, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow.AddSeconds(15);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("The menu did not get there in time.");
            host.Step(1f / 60f);
            Thread.Sleep(5);
        }
    }
}
