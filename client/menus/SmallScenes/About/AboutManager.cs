/*
 * Fills the bare page built by AboutScene when its scene starts. OnStart finds the content object
 * by path, adds a copy of the section template for each main text, moves the sounds heading behind
 * them and then adds one entry per sound credit. The content stacks its children, so the order of
 * these calls is the order on the page. After that, OnUpdate just watches for Back. The path, name
 * and template constants of AboutScene tie the two classes together.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using EngineButton = Tovrin.Engine.Widgets.Button;

namespace Tovrin.Delvora.Scenes.About;

/// <summary>
/// The controller of "about": fills the page from two templates in the configured language when the scene starts
/// (about, contact, credits, then the sounds heading and the five sound credits) and returns to the menu on Back or Escape.
/// </summary>
public sealed class AboutManager : Behaviour
{
    public void LoadScene(string sceneName) => Host.Scenes.Load(sceneName);

    protected override void OnStart()
    {
        // AboutScene.Build adds no click handler to the button, so this subscription is what makes
        // it work.
        SceneUtils.GetSceneObject(AboutScene.BackButtonPath).GetComponent<EngineButton>()!.Clicked.AddListener(() => LoadScene(AllGamesScenes.MainMenu));
        var content = SceneUtils.GetSceneObject(AboutScene.ContentPath);
        var soundsTitle = SceneUtils.GetFrom(content, AboutScene.SoundsTitleName);
        var language = LanguageConfig.GetConfiguredLanguage();

        var section = Template(AboutScene.InformationSectionTemplate);
        foreach (var (title, info) in MainSections(language))
        {
            // The wrapper looks up both labels as it is built, so a template lacking one throws
            // here, before any text is set.
            var wrapper = new InformationSectionObjectWrapper(Instantiate(section, content));
            (wrapper.Title.Content, wrapper.Info.Content) = (title, info);
        }

        // Re-attached, so that it follows the main sections.
        soundsTitle.SetParent(content, keepWorldPlacement: false);
        soundsTitle.GetComponent<Label>()!.Content = language.AboutSceneSoundsTitle;
        // Build leaves the heading hidden; it is shown once it has its place and its text.
        soundsTitle.SetActive(true);

        var sound = Template(AboutScene.SoundInfoTemplate);
        foreach (var (title, info) in SoundCredits(language))
        {
            var instance = Instantiate(sound, content);
            var wrapper = new SoundInfoWrapper(instance);
            (wrapper.Title.Content, wrapper.Info.Content) = (title, info);
            instance.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (Host.BackPressed)
            LoadScene(AllGamesScenes.MainMenu);
    }

    /// <summary>
    /// The array order is the order on the page.
    /// </summary>
    private static (string Title, string Info)[] MainSections(ILanguage language) =>
    [
        (language.AboutSceneAboutTitle, language.AboutSceneAboutInfo),
        (language.AboutSceneContactTitle, language.AboutSceneContactInfo),
        (language.AboutSceneCreditsTitle, language.AboutSceneCreditsInfo),
    ];

    private static (string Title, string Info)[] SoundCredits(ILanguage language) =>
    [
        (language.AboutSceneSoundsExplosionTitle, language.AboutSceneSoundsExplosionInfo),
        (language.AboutSceneSoundsAchievementTitle, language.AboutSceneSoundsAchievementInfo),
        (language.AboutSceneSoundsDragonRoarTitle, language.AboutSceneSoundsDragonRoarInfo),
        (language.AboutSceneSoundsPhoenixTitle, language.AboutSceneSoundsPhoenixInfo),
        (language.AboutSceneSoundsTichuButtonTitle, language.AboutSceneSoundsTichuButtonInfo),
    ];

    /// <summary>
    /// An unregistered name fails here with that name in the message, not later as a null template.
    /// </summary>
    private static Engine.Resources.Template Template(string name) =>
        ResourcesUtils.LoadTemplate(name) ?? throw new InvalidOperationException("No template named " + name);

    private static SceneObject Instantiate(Engine.Resources.Template template, SceneObject content)
    {
        var instance = template.Instantiate(content);
        // Set after attaching, so that a copy is drawn at the page's own scale whatever scale
        // instantiation left it with.
        instance.Placement.LocalScale = System.Numerics.Vector3.One;
        return instance;
    }
}
