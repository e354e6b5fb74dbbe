using System.Numerics;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.About;
using Tovrin.Delvora.Scenes.HowToPlay;
using Tovrin.Delvora.Scenes.Loading;
using Tovrin.Delvora.Scenes.UserProfile;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Tests.Menus.SmallScenes;

[Collection(GlobalLanguageCollection.Name)]
public sealed class SmallScenesTests : IDisposable
{
    private SmallScenesWorld _world = new();

    public void Dispose()
    {
        _world.Dispose();
        CurrentUserDetails.ClearInstance();
    }

    public static TheoryData<string, bool> ScenesAndWaysBack => new()
    {
        { HowToPlayScene.Name, true }, { HowToPlayScene.Name, false },
        { AboutScene.Name, true }, { AboutScene.Name, false },
        { UserProfileScene.Name, true }, { UserProfileScene.Name, false },
    };

    [Theory]
    [MemberData(nameof(ScenesAndWaysBack))]
    public void Back_and_escape_return_to_the_main_menu(string scene, bool byBackButton)
    {
        _world.Open(scene);
        Assert.Equal(scene, _world.MainScene);

        if (byBackButton)
            _world.App.Click(_world.App.Find("Canvas/BackButton"));
        else
            _world.PressEscape();
        _world.App.Step();

        Assert.Equal("main_menu", _world.MainScene);
    }

    public static TheoryData<string> Languages => new() { nameof(English), nameof(Greek) };

    private static ILanguage Of(string name) => name == nameof(English) ? English.Instance : Greek.Instance;

    [Theory]
    [MemberData(nameof(Languages))]
    public void How_to_play_shows_the_rules_summary_of_the_configured_language(string name)
    {
        Use(Of(name));
        _world.Open(HowToPlayScene.Name);

        var sections = RulesSummary.For(Of(name));
        Assert.Equal(sections.Select(s => s.Title + " | " + s.Body), _world.TextsUnder("Canvas/ScrollView/Viewport/Content"));
        Assert.Equal(13, sections.Count);
        Assert.Equal(RulesSummary.For(English.Instance).Count, RulesSummary.For(Greek.Instance).Count);
    }

    [Fact]
    public void The_rules_summary_covers_every_part_of_a_round()
    {
        var english = string.Join("\n", RulesSummary.For(English.Instance).Select(s => s.Title + " " + s.Body));
        var greek = string.Join("\n", RulesSummary.For(Greek.Instance).Select(s => s.Title + " " + s.Body));

        Assert.All(["Grand Tichu", "exchange", "full house", "straight", "Mahjong", "Dog", "Phoenix", "Dragon", "bomb", "wish", "Tichu", "100 points", "One-two"],
            word => Assert.Contains(word, english, StringComparison.OrdinalIgnoreCase));
        Assert.All(["Grand Tichu", "ανταλλαγή", "full house", "σειρά", "Mahjong", "Σκύλο", "Φοίνικα", "Δράκο", "βόμβα", "ευχή", "100 πόντους", "1-2"],
            word => Assert.Contains(word, greek, StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain("?", greek, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void About_shows_its_sections_then_the_sounds_heading_then_the_five_sound_credits(string name)
    {
        var language = Of(name);
        Use(language);
        _world.Open(AboutScene.Name);

        Assert.Equal(
        [
            language.AboutSceneAboutTitle + " | " + language.AboutSceneAboutInfo,
            language.AboutSceneContactTitle + " | " + language.AboutSceneContactInfo,
            language.AboutSceneCreditsTitle + " | " + language.AboutSceneCreditsInfo,
            language.AboutSceneSoundsTitle,
            language.AboutSceneSoundsExplosionTitle + " | " + language.AboutSceneSoundsExplosionInfo,
            language.AboutSceneSoundsAchievementTitle + " | " + language.AboutSceneSoundsAchievementInfo,
            language.AboutSceneSoundsDragonRoarTitle + " | " + language.AboutSceneSoundsDragonRoarInfo,
            language.AboutSceneSoundsPhoenixTitle + " | " + language.AboutSceneSoundsPhoenixInfo,
            language.AboutSceneSoundsTichuButtonTitle + " | " + language.AboutSceneSoundsTichuButtonInfo,
        ], _world.TextsUnder(AboutScene.ContentPath));
    }

    [Fact]
    public void The_profile_shows_the_user_s_picture_names_level_power_and_twelve_statistics()
    {
        var stats = new PlayerStats { GamesPlayed = 30, Wins1000 = 12, Defeats1000 = 18, Tichus = 4, Bombs = 3 };
        var user = new CurrentUserDetails("u1", "ann", "Ann Smith", 1234, 3, stats);
        var picture = new Sprite("downloaded", new Vector2(64f, 64f));
        user.PicSprite = picture;
        CurrentUserDetails.SetNewInstance(user);

        _world.Open(UserProfileScene.Name);

        var manager = _world.App.Find(UserProfileScene.ControllerName).GetComponent<UserProfileManager>()!;
        Assert.Same(picture, manager.profilePic!.Sprite);
        Assert.Equal("Ann Smith", manager.friendlyName!.Content);
        Assert.Equal("@ann", manager.username!.Content);
        Assert.Equal(LevelEvaluator.GetLevel(stats).ToString(), manager.level!.Content);
        Assert.Equal("1234", manager.powerRating!.Content);
        Assert.Equal(LevelEvaluator.GetPercentage(stats), manager.filledLevel!.FillAmount);
        Assert.StartsWith(LevelEvaluator.GetExp(stats) + " / ", manager.totalExp!.Content, StringComparison.Ordinal);
        var rows = _world.TextsUnder(UserProfileScene.StatsPanelName).ToArray();
        Assert.Equal(12, rows.Length);
        Assert.Equal("Games played | 30", rows[0]);
        Assert.Equal("Bombs | 3", rows[10]);
    }

    [Fact]
    public void Without_a_user_record_the_profile_keeps_its_defaults_and_logs_the_error()
    {
        CurrentUserDetails.ClearInstance();
        using var log = new LogCapture();

        _world.Open(UserProfileScene.Name);

        var manager = _world.App.Find(UserProfileScene.ControllerName).GetComponent<UserProfileManager>()!;
        Assert.Equal("", manager.username!.Content);
        Assert.Empty(_world.TextsUnder(UserProfileScene.StatsPanelName));
        Assert.Contains(log.Lines, line => line.StartsWith("E ", StringComparison.Ordinal) && line.Contains("UserProfileManager: null Current user details", StringComparison.Ordinal));
    }

    [Fact]
    public void The_loading_scene_fills_its_bar_then_lets_the_table_scene_replace_it()
    {
        _world.App.Host.Scenes.Register(LoadingManager.sceneToLoad, _ => { });
        _world.Open(LoadingScene.Name);
        var bar = _world.App.Find("Canvas/Progress/ProgressBar").GetComponent<Image>()!;
        var fills = new List<float>();

        for (var frame = 0; frame < 20 && _world.MainScene == LoadingScene.Name; frame++)
        {
            fills.Add(bar.FillAmount);
            _world.App.Step();
        }

        Assert.Equal(LoadingManager.sceneToLoad, _world.MainScene);
        Assert.Equal(fills.Order(), fills);
        Assert.Contains(fills, fill => fill is > 0f and < 0.9f);
        Assert.Equal(0.9f, fills[^1], 3);
    }

    private void Use(ILanguage language)
    {
        _world.Dispose();
        _world = new SmallScenesWorld(language);
    }
}
