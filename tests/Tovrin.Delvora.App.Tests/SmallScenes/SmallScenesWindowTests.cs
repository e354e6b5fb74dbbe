/*
 * Draws the how-to-play, About and own-profile scenes in a real window and compares each saved
 * picture with its reference. Every test passes a language name to a helper, which picks the
 * picture name and scene and hands them to Capture. Capture sets the language before the scene
 * loads and puts English back at the end, because the language, like the current user, is static
 * state that outlives a test.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes;
using Tovrin.Delvora.Scenes.About;
using Tovrin.Delvora.Scenes.HowToPlay;
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Delvora.Scenes.UserProfile;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Widgets;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.SmallScenes;

/// <summary>The how-to-play, About and own-profile scenes as the window draws them, in both languages, each compared with its reference picture.</summary>
[Collection(WindowCollection.Name)]
public sealed class SmallScenesWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void How_to_play_is_drawn_in_english() => HowToPlay(nameof(English));

    [WindowFact]
    public void How_to_play_is_drawn_in_greek() => HowToPlay(nameof(Greek));

    [WindowFact]
    public void About_is_drawn_in_english() => About(nameof(English));

    [WindowFact]
    public void About_is_drawn_in_greek() => About(nameof(Greek));

    [WindowFact]
    public void The_own_profile_is_drawn_in_english() => Profile(nameof(English));

    [WindowFact]
    public void The_own_profile_is_drawn_in_greek() => Profile(nameof(Greek));

    private void HowToPlay(string language)
    {
        // The name is both the file to save and the key of the reference, so "Greek" needs a
        // reference for "how-to-play-greek" and another for its "-scrolled" picture.
        Capture("how-to-play-" + language.ToLowerInvariant(), language, HowToPlayScene.Name);
        Capture("how-to-play-" + language.ToLowerInvariant() + "-scrolled", language, HowToPlayScene.Name, host =>
            host.Scenes.Find("Canvas/ScrollView")!.GetComponent<ScrollView>()!.VerticalNormalizedPosition = 0.35f);
    }

    private void About(string language)
    {
        Capture("about-" + language.ToLowerInvariant(), language, AboutScene.Name);
        Capture("about-" + language.ToLowerInvariant() + "-sounds", language, AboutScene.Name, host =>
            host.Scenes.Find("Canvas/ScrollView")!.GetComponent<ScrollView>()!.VerticalNormalizedPosition = 0f);
    }

    private void Profile(string language)
    {
        // The counts agree with each other: 81 wins, 63 defeats and 4 ties make the 148 games. The
        // level below is worked out from the same stats.
        var stats = new PlayerStats { GamesPlayed = 148, Wins1000 = 81, Defeats1000 = 63, Ties1000 = 4, Tichus = 37, Grands = 6, OneTwos = 22, TichuOneTwos = 9, GrandOneTwo = 1, Bombs = 41, Warrior = 12, Quits = 2 };
        CurrentUserDetails.SetNewInstance(new CurrentUserDetails("u1", "konstantina_p", "Κωνσταντίνα Παπαδοπούλου", 1487, (int)LevelEvaluator.GetLevel(stats), stats));
        // The details are cleared even when a comparison fails, or later tests would find this
        // user signed in.
        try
        {
            Capture("user-profile-" + language.ToLowerInvariant(), language, UserProfileScene.Name);
        }
        finally
        {
            CurrentUserDetails.ClearInstance();
        }
    }

    private void Capture(string name, string language, string scene, Action<EngineHost>? arrange = null)
    {
        var screenshot = Screenshots.PathFor(name);
        LanguageConfig.SetConfiguredLanguage(language == nameof(Greek) ? Greek.Instance : English.Instance);
        try
        {
            fixture.Run(window =>
            {
                var host = WindowScenes.NewHost(window);
                FoundationTemplates.Register(host.Resources);
                SmallScenesRegistry.Register(host);
                host.Scenes.Register(AllGamesScenes.MainMenu, _ => { });
                host.Scenes.Load(scene);
                host.Step(1f / 60f);
                host.Step(1f / 60f);
                // The arrangement looks objects up in the loaded scene, so it can't run before
                // Load; the three frames after it let the change take effect.
                arrange?.Invoke(host);
                for (var i = 0; i < 3; i++)
                    host.Step(1f / 60f);
                // This only asks for the picture; the step after it draws the frame that is saved.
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
        Assert.Null(Screenshots.CompareWithReference(screenshot, name));
    }
}
