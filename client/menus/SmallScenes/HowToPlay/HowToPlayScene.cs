/*
 * Builds the whole rules page up front, texts included, so its manager has just navigation and a
 * layout refresh left to do. Build reads the configured language once, adds one section per entry
 * of RulesSummary, and then hands the scroll view and the back button's click to a
 * HowToPlayManager.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.HowToPlay;

/// <summary>The scene "how_to_play": the rules summary of the configured language on a scrolling page.</summary>
public static class HowToPlayScene
{
    public const string Name = "how_to_play";
    public const string ControllerName = "HowToPlayManager";

    public static void Build(Scene scene)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var canvas = scene.Canvas;
        SmallScenePage.Background(canvas);
        var back = SmallScenePage.BackButton(canvas);
        SmallScenePage.Title(canvas, language.MainMenuSceneHowToPlayButton);
        var content = SmallScenePage.ScrollPage(canvas);
        var sections = RulesSummary.For(language);
        // Names count from one: three sections would be "Rule1" to "Rule3".
        for (var i = 0; i < sections.Count; i++)
            SmallScenePage.Section(content, "Rule" + (i + 1), sections[i].Title, sections[i].Body);

        var controller = new SceneObject(ControllerName);
        scene.AddRoot(controller);
        var manager = controller.AddComponent<HowToPlayManager>();
        // Two steps up from "Content", past "Viewport", is the "ScrollView" object that the
        // manager hides and shows at start.
        manager.scrollView = content.Parent!.Parent;
        back.OnClick(() => manager.sceneLoad(AllGamesScenes.MainMenu));
    }
}
