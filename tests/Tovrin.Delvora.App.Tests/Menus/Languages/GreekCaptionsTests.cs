/*
 * Walk drives a fresh app along a fixed route and gathers its captions in a dictionary, keyed by
 * the part before the equals sign. The test makes one walk per language and compares the two
 * dictionaries key by key. The steps depend on each other: a screen is opened, read by Take while
 * it is open, and then left so that the next button can be clicked.
 */
using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.Languages;

namespace Tovrin.Delvora.App.Tests.Menus.Languages;

/// <summary>
/// Every scene walked once in English and once in Greek, the same clicks each time: no caption of the Greek walk may
/// be its English text, but for the game's own words, the letters printed on the cards, the names of the app, of
/// the languages and of the user.
/// </summary>
public sealed class GreekCaptionsTests(StandIn standIn) : IClassFixture<StandIn>
{
    /// <summary>
    /// Given to the user in both walks, so it may show up unchanged in either language.
    /// </summary>
    private const string Name = "Walker Wood";

    /// <summary>
    /// Compared with the whole caption: "Tichu" alone passes, a longer English sentence containing
    /// it does not.
    /// </summary>
    private static readonly string[] SameInEveryLanguage =
        ["Tichu", "Grand Tichu", "J", "Q", "K", "A", "Delvora", Name, English.Instance.LanguageName, Greek.Instance.LanguageName];

    [Fact]
    public void No_caption_of_any_scene_stays_in_english_in_greek()
    {
        var english = Walk(English.Instance);
        var greek = Walk(Greek.Instance);

        // A caption counts only if both walks have its key with the same text and that text holds
        // a letter, so a bare number such as "100" is passed over.
        var untranslated = greek.Where(caption => english.TryGetValue(caption.Key, out var text) && text == caption.Value
                && caption.Value.Any(char.IsLetter) && !SameInEveryLanguage.Contains(caption.Value))
            .Select(caption => caption.Key + " = " + caption.Value).Order().ToList();
        Assert.True(untranslated.Count == 0, "Left in English:" + Environment.NewLine + string.Join(Environment.NewLine, untranslated));
    }

    /// <summary>The menu with its panels and pop-ups, the settings, the small scenes and the offline table.</summary>
    private Dictionary<string, string> Walk(ILanguage language)
    {
        var captions = new Dictionary<string, string>();
        using var app = new AppInstance(standIn, "walk-" + language.LanguageName, language: language.LanguageName, termsAccepted: false, realTable: true);
        void Take()
        {
            foreach (string caption in app.Driver.Captions())
            {
                // Cuts at the first equals sign, so "a/b=x=y" gives the key "a/b" and the text
                // "x=y". A caption without one would make the slice throw.
                var split = caption.IndexOf('=', StringComparison.Ordinal);
                // The first text seen under a key stays; later screens do not replace it.
                captions.TryAdd(caption[..split], caption[(split + 1)..]);
            }
        }

        app.Start();
        app.StepUntil(() => app.Shows(DetailsForm.Root), "the details form of the new user");
        Take();
        app.ClickText(language.Accept);
        app.SaveDetails("walker_" + Guid.NewGuid().ToString("N")[..8], Name);

        foreach (var (button, list) in new[] { (Menu.Friends, "friends"), (Menu.FriendRequests, "friendRequests"), (Menu.GameRequests, "gameRequests") })
        {
            app.Click(button);
            // The list's OK button serves twice: its appearance shows that the list is open, and
            // clicking it closes the list.
            app.StepUntil(() => app.Shows(list + "/buttons/OK"), "the list " + list);
            Take();
            app.Click(list + "/buttons/OK");
        }
        app.Click(Menu.Friends);
        app.StepUntil(() => app.Shows("friends/buttons/+"), "the friends list");
        app.Click("friends/buttons/+");
        Take();
        app.ClickText(language.CloseButton);

        app.Click("Settings/Circle/Settings");
        Take();
        app.ClickText(language.LanguageName);
        Take();
        // Leaves the language list by its close button without picking an entry, so the rest of
        // the walk stays in its language.
        app.Click("Panel/Form/" + Tovrin.Delvora.Scenes.MainMenu.Components.LanguageSelectionListComponent.CloseName);
        app.Click("SettingsRoot/BackPlate/no-name");

        app.Click(Menu.WithFriends);
        app.StepUntil(() => app.Shows("create-game-with-friends"), "the with-friends form");
        Take();
        app.Click("create-game-with-friends/no-name/main-buttons/Close");
        app.Click(Menu.Play);
        Take();
        app.Click(Menu.ScoreChooser + "/Panel/ButtonCancel");

        foreach (var (button, scene) in new[] { ("MenuItems/About", "about"), ("MenuItems/How", "how_to_play"), (Menu.Profile, "user_profile") })
        {
            app.Click(button);
            app.StepUntil(() => (string)app.Driver.SceneName == scene, "the scene " + scene);
            // A matching name only tells that the scene is current; two more steps let it run
            // before its captions are read.
            app.Step(2);
            Take();
            app.Back();
            app.StepUntil(() => (string)app.Driver.SceneName == "main_menu", "the menu again");
        }

        // The table comes last because the walk does not return from it, and the earlier stops all
        // start from the menu.
        app.Click(Menu.Offline);
        app.StepUntil(() => (string)app.Driver.SceneName == "online_game", "the offline table");
        app.Step(5);
        Take();
        return captions;
    }
}
