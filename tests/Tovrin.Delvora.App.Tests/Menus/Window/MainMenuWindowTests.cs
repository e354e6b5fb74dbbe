using Tovrin.Delvora.Languages;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Menus.Window;

/// <summary>The main menu's screens as the window draws them, saved for a person to look at.</summary>
[Collection(WindowCollection.Name)]
public sealed class MainMenuWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void The_main_menu_is_drawn_in_english() => Capture("menu-main-english", English.Instance, menu =>
    {
        menu.Data.Buttons.FriendRequestsButton.SetBadgeActiveIfPositive(2);
        menu.Data.Buttons.GameRequestsButton.SetBadgeActiveIfPositive(1);
    });

    [WindowFact]
    public void The_main_menu_is_drawn_in_greek() => Capture("menu-main-greek", Greek.Instance, menu =>
        menu.Data.Buttons.FriendsButton.SetBadgeActiveIfPositive(3));

    [WindowFact]
    public void The_sign_in_panel_is_drawn() => Capture("menu-sign-in", English.Instance, menu =>
        menu.Data.AuthData.AuthRootPanel.SetActive());

    [WindowFact]
    public void The_sign_in_panel_is_drawn_in_greek() => Capture("menu-sign-in-greek", Greek.Instance, menu =>
        menu.Data.AuthData.AuthRootPanel.SetActive());

    [WindowFact]
    public void The_details_form_is_drawn_with_a_username_error() => Capture("menu-details-error", English.Instance, menu =>
    {
        var form = menu.Data.UpdateUserDetailsNew;
        form.SetActive(true);
        form.UsernameInputPanel.UsernameInputField.Text = "anna_k";
        form.FriendlyNameInputPanel.FriendlyNameInputField.Text = "Anna Kosta";
        form.SetUsernameErrorText(English.Instance.UsernameAlreadyExistsPleaseProvideADifferentOne);
    });

    [WindowFact]
    public void The_details_form_is_drawn_in_greek_with_a_name_error() => Capture("menu-details-error-greek", Greek.Instance, menu =>
    {
        var form = menu.Data.UpdateUserDetailsNew;
        form.SetActive(true);
        form.SetFriendlyNameErrorText(Greek.Instance.InvalidName);
    });

    [WindowFact]
    public void The_friends_list_is_drawn_with_the_badge_of_a_new_friend() => Capture("menu-friends-list", English.Instance, menu =>
    {
        menu.Data.Buttons.FriendsButton.SetBadgeActiveIfPositive(1);
        menu.FriendsList([MenuShowcase.Friend(1, "bob_b", "Bob Baker"), MenuShowcase.Friend(2, "zoe", "Zoe Ζαχαρίου"),
            MenuShowcase.Friend(3, "kostas_1990", "Konstantinos Papadopoulos")]);
    }, frames: 4);

    [WindowFact]
    public void A_friends_profile_is_drawn_over_the_list() => Capture("menu-profile", Greek.Instance, menu =>
    {
        LanguageConfig.SetConfiguredLanguage(Greek.Instance);
        var friend = MenuShowcase.Friend(1, "bob_b", "Bob Baker");
        menu.FriendsList([friend]);
        menu.Profile(friend);
    }, frames: 4);

    [WindowFact]
    public void The_with_friends_form_is_drawn_with_one_seat_chosen() => Capture("menu-with-friends", English.Instance, menu =>
        menu.WithFriendsForm(MenuShowcase.Friend(1, "bob_b", "Bob Baker")), frames: 4);

    [WindowFact]
    public void The_first_run_asks_for_the_terms_over_the_language_chooser() => Capture("menu-first-run", English.Instance, menu => menu.FirstRun());

    [WindowFact]
    public void The_first_run_asks_for_the_terms_in_greek() => Capture("menu-first-run-greek", Greek.Instance, menu => menu.FirstRun());

    [WindowFact]
    public void The_language_chooser_is_drawn_as_a_form() => Capture("menu-language-chooser", Greek.Instance, menu => menu.LanguageChooser());

    [WindowFact]
    public void The_with_friends_form_is_drawn_in_greek() => Capture("menu-with-friends-greek", Greek.Instance, menu =>
        menu.WithFriendsForm(MenuShowcase.Friend(1, "bob_b", "Bob Baker")), frames: 4);

    [WindowFact]
    public void The_with_friends_form_is_drawn_with_its_score_options_open() => Capture("menu-with-friends-scores", English.Instance, menu =>
    {
        var form = menu.WithFriendsForm(MenuShowcase.Friend(1, "bob_b", "Bob Baker"));
        // Opened as a person opens it: once the form has been laid out.
        menu.Host.Step(1f / 60f);
        menu.Host.Step(1f / 60f);
        form.Root.GetComponentInChildren<Tovrin.Engine.Widgets.Dropdown>()!.Show();
    }, frames: 4);

    private void Capture(string name, ILanguage language, Action<MenuShowcase> setUp, int frames = 2)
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
                window.Renderer.CaptureNextFrame(screenshot);
                host.Step(1f / 60f);
            });
        }
        finally
        {
            LanguageConfig.SetConfiguredLanguage(English.Instance);
        }
        output.WriteLine("Screenshot: " + screenshot);
        Assert.True(File.Exists(screenshot), "no screenshot was saved");
    }
}
