/*
 * Draws the main menu's screens in a real window, saves a screenshot of each and checks the
 * picture for buttons and texts. A test hands Capture a picture name, a language, a set-up step
 * that opens a panel through MenuShowcase, and a look step that examines the result. Capture loads
 * the menu, runs the set-up, lets some frames pass, takes the screenshot and calls the look step.
 * The look steps find objects in the scene tree first and then ask ScreenPicture whether they
 * show. The configured language is shared state, so Capture puts English back at the end.
 */
using Tovrin.Delvora.App.Tests.Pictures;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Menus.Window;

/// <summary>The main menu's screens as the window draws them, each checked for the buttons and texts it must show.</summary>
[Collection(WindowCollection.Name)]
public sealed class MainMenuWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void The_main_menu_is_drawn_in_english() => Capture("menu-main-english", English.Instance, menu =>
    {
        menu.Data.Buttons.FriendRequestsButton.SetBadgeActiveIfPositive(2);
        menu.Data.Buttons.GameRequestsButton.SetBadgeActiveIfPositive(1);
    }, look: (picture, menu) => ButtonsAreDrawn(picture, menu.Canvas));

    [WindowFact]
    public void The_main_menu_is_drawn_in_greek() => Capture("menu-main-greek", Greek.Instance, menu =>
        menu.Data.Buttons.FriendsButton.SetBadgeActiveIfPositive(3), look: (picture, menu) => ButtonsAreDrawn(picture, menu.Canvas));

    /// <summary>
    /// The look step starts from the sign-in panel and not from the canvas, so the menu's own
    /// buttons behind it are neither required to show nor counted as found.
    /// </summary>
    [WindowFact]
    public void The_sign_in_panel_is_drawn() => Capture("menu-sign-in", English.Instance, menu =>
        menu.Data.AuthData.AuthRootPanel.SetActive(), look: (picture, menu) => ButtonsAreDrawn(picture, menu.Data.AuthData.AuthRootPanel.Panel));

    [WindowFact]
    public void The_sign_in_panel_is_drawn_in_greek() => Capture("menu-sign-in-greek", Greek.Instance, menu =>
        menu.Data.AuthData.AuthRootPanel.SetActive(), look: (picture, menu) => ButtonsAreDrawn(picture, menu.Data.AuthData.AuthRootPanel.Panel));

    [WindowFact]
    public void The_details_form_is_drawn_with_a_username_error() => Capture("menu-details-error", English.Instance, menu =>
    {
        // No backend is asked whether the name is taken: the fields and the error are filled in by
        // hand, and the look step expects the very text that was set.
        var form = menu.Data.UpdateUserDetailsNew;
        form.SetActive(true);
        form.UsernameInputPanel.UsernameInputField.Text = "anna_k";
        form.FriendlyNameInputPanel.FriendlyNameInputField.Text = "Anna Kosta";
        form.SetUsernameErrorText(English.Instance.UsernameAlreadyExistsPleaseProvideADifferentOne);
    }, look: (picture, menu) =>
    {
        ButtonsAreDrawn(picture, menu.Data.UpdateUserDetailsNew.Root);
        TextIsDrawn(picture, menu.Data.UpdateUserDetailsNew.Root, English.Instance.UsernameAlreadyExistsPleaseProvideADifferentOne);
    });

    [WindowFact]
    public void The_details_form_is_drawn_in_greek_with_a_name_error() => Capture("menu-details-error-greek", Greek.Instance, menu =>
    {
        var form = menu.Data.UpdateUserDetailsNew;
        form.SetActive(true);
        form.SetFriendlyNameErrorText(Greek.Instance.InvalidName);
    }, look: (picture, menu) =>
    {
        ButtonsAreDrawn(picture, menu.Data.UpdateUserDetailsNew.Root);
        TextIsDrawn(picture, menu.Data.UpdateUserDetailsNew.Root, Greek.Instance.InvalidName);
    });

    [WindowFact]
    public void The_friends_list_is_drawn_with_the_badge_of_a_new_friend() => Capture("menu-friends-list", English.Instance, menu =>
    {
        menu.Data.Buttons.FriendsButton.SetBadgeActiveIfPositive(1);
        menu.FriendsList([MenuShowcase.Friend(1, "bob_b", "Bob Baker"), MenuShowcase.Friend(2, "zoe", "Zoe Ζαχαρίου"),
            MenuShowcase.Friend(3, "kostas_1990", "Konstantinos Papadopoulos")]);
    }, frames: 4, look: (picture, menu) =>
    {
        // Each name must equal a label's whole text. The second one mixes Latin and Greek letters,
        // so the English menu is checked with both scripts.
        foreach (var name in new[] { "Bob Baker", "Zoe Ζαχαρίου", "Konstantinos Papadopoulos" })
            TextIsDrawn(picture, menu.Canvas, name);
    });

    [WindowFact]
    public void A_friends_profile_is_drawn_over_the_list() => Capture("menu-profile", Greek.Instance, menu =>
    {
        LanguageConfig.SetConfiguredLanguage(Greek.Instance);
        var friend = MenuShowcase.Friend(1, "bob_b", "Bob Baker");
        menu.FriendsList([friend]);
        menu.Profile(friend);
    }, frames: 4, look: (picture, menu) => TextIsDrawn(picture, menu.Canvas, "Bob Baker"));

    [WindowFact]
    public void The_with_friends_form_is_drawn_with_one_seat_chosen() => Capture("menu-with-friends", English.Instance, menu =>
        menu.WithFriendsForm(MenuShowcase.Friend(1, "bob_b", "Bob Baker")), frames: 4, look: WithFriendsFormIsDrawn);

    [WindowFact]
    public void The_first_run_asks_for_the_terms_over_the_language_chooser() => Capture("menu-first-run", English.Instance, menu => menu.FirstRun(), look: TermsAreDrawnOverTheChooser);

    [WindowFact]
    public void The_first_run_asks_for_the_terms_in_greek() => Capture("menu-first-run-greek", Greek.Instance, menu => menu.FirstRun(), look: TermsAreDrawnOverTheChooser);

    [WindowFact]
    public void The_language_chooser_is_drawn_as_a_form() => Capture("menu-language-chooser", Greek.Instance, menu => menu.LanguageChooser(), look: (picture, menu) =>
    {
        // Takes the last canvas child of that name and throws if there is none, so a missing
        // chooser fails the test here, before any picture check.
        var chooser = menu.Canvas.Children.Last(child => child.Name == LanguageSelectionListComponent.PanelName);
        ButtonsAreDrawn(picture, chooser);
        TextIsDrawn(picture, chooser, Greek.Instance.LanguageName);
    });

    [WindowFact]
    public void The_with_friends_form_is_drawn_in_greek() => Capture("menu-with-friends-greek", Greek.Instance, menu =>
        menu.WithFriendsForm(MenuShowcase.Friend(1, "bob_b", "Bob Baker")), frames: 4, look: WithFriendsFormIsDrawn);

    [WindowFact]
    public void The_with_friends_form_is_drawn_with_its_score_options_open() => Capture("menu-with-friends-scores", English.Instance, menu =>
    {
        // The form is kept because its Root leads to the dropdown. With the two steps below and
        // the four Capture adds, the screenshot shows the seventh frame after the form was made.
        var form = menu.WithFriendsForm(MenuShowcase.Friend(1, "bob_b", "Bob Baker"));
        // Opened as a person opens it: once the form has been laid out.
        menu.Host.Step(1f / 60f);
        menu.Host.Step(1f / 60f);
        form.Root.GetComponentInChildren<Tovrin.Engine.Widgets.Dropdown>()!.Show();
    }, frames: 4, look: WithFriendsFormIsDrawn);

    /// <summary>The terms stand over everything, their buttons drawn, the language chooser under them.</summary>
    private static void TermsAreDrawnOverTheChooser(ScreenPicture picture, MenuShowcase menu)
    {
        // The last child of the canvas must be the terms. This holds because FirstRun creates the
        // chooser first and the terms after it; swapping those calls fails here.
        Assert.Equal(TermsAndConditionsComponent.ScreenName, menu.Canvas.Children[^1].Name);
        ButtonsAreDrawn(picture, menu.Canvas.Children[^1]);
    }

    private static void WithFriendsFormIsDrawn(ScreenPicture picture, MenuShowcase menu)
    {
        // Single also fails when the form is missing or was created twice.
        var form = menu.Canvas.Children.Single(child => child.Name == CreateGameWithFriendsComponent.RootName);
        ButtonsAreDrawn(picture, form);
        TextIsDrawn(picture, form, "Bob Baker");
    }

    /// <summary>Every button shown under the root is drawn, its caption or picture on it, wherever the layout put it.</summary>
    private static void ButtonsAreDrawn(ScreenPicture picture, SceneObject root)
    {
        // Only active objects count, and only buttons whose target graphic has an alpha above 0.5.
        // A button without a target graphic, or one at exactly 0.5, is left out, since a
        // see-through button has nothing of its own to find in the picture.
        var buttons = root.SelfAndDescendants(includeInactive: false).Where(o => o.GetComponent<Button>() is { TargetGraphic.Color.A: > 0.5f }).ToList();
        // Without this, a root with no matching button would pass, as the loop below would check
        // nothing.
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
            picture.AssertShows(button, "the button " + button.Name);
    }

    private static void TextIsDrawn(ScreenPicture picture, SceneObject root, string text)
    {
        // The comparison is exact, and the first match in tree order is the one looked for in the
        // picture. Objects without a Label give null here, which the null-conditional access
        // skips.
        var label = root.SelfAndDescendants(includeInactive: false).Select(o => o.GetComponent<Label>()).FirstOrDefault(l => l?.Content == text);
        Assert.True(label is not null, "no label shows " + text);
        picture.AssertShows(label.SceneObject, text);
    }

    /// <summary>
    /// Runs one screen from loading to checking. The frames count is how many steps pass between
    /// the set-up and the captured frame: with the default 2 the third step is captured, with 4 the
    /// fifth. Tests with code-built lists and forms ask for 4.
    /// </summary>
    private void Capture(string name, ILanguage language, Action<MenuShowcase> setUp, int frames = 2, Action<ScreenPicture, MenuShowcase>? look = null)
    {
        var screenshot = Screenshots.PathFor(name);
        try
        {
            fixture.Run(window =>
            {
                var host = WindowScenes.NewHost(window);
                var menu = MenuShowcase.Load(host, language);
                setUp(menu);
                for (var i = 0; i < frames; i++)
                    host.Step(1f / 60f);
                // Has to come before the next step, because it is that step's frame that is
                // written to the file. Only after the step can the picture be loaded.
                window.Renderer.CaptureNextFrame(screenshot);
                host.Step(1f / 60f);
                output.WriteLine("Screenshot: " + screenshot);
                // The renderer's letterbox goes along with the file, so the picture is read with
                // the placement the window used for drawing.
                using var picture = ScreenPicture.Load(screenshot, window.Renderer.Letterbox);
                look!(picture, menu);
            });
        }
        finally
        {
            // MenuShowcase.Load changed the language for the whole process. The finally block
            // restores English even when a check fails, so that a Greek test doesn't leave its
            // language to the next one.
            LanguageConfig.SetConfiguredLanguage(English.Instance);
        }
    }
}
