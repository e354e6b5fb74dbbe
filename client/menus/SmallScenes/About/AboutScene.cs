/*
 * Sets up the about page in two stages. RegisterTemplates stores factories for the two kinds of
 * entry, and Build lays out the background, back button, title, empty scrolling content and a
 * hidden sounds heading, then adds the AboutManager that fills them at start. The templates must
 * be registered before the scene starts, because the manager looks them up by name.
 */
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;
using Tovrin.Delvora.UI;
using static Tovrin.Delvora.Scenes.SmallScenes.SmallSceneLook;

namespace Tovrin.Delvora.Scenes.About;

/// <summary>The scene "about" and its two templates: an empty page that <see cref="AboutManager"/> fills when it starts.</summary>
public static class AboutScene
{
    public const string Name = "about";
    public const string ControllerName = "AboutManager";
    public const string BackButtonPath = "Canvas/" + SmallScenePage.BackButtonName;
    /// <summary>
    /// Must match the object names that SmallScenePage.ScrollPage nests under the canvas, or
    /// AboutManager cannot find the page to fill.
    /// </summary>
    public const string ContentPath = "Canvas/ScrollView/Viewport/Content";
    public const string SoundsTitleName = "SoundsTitle";
    public const string InformationSectionTemplate = "InformationSection";
    public const string SoundInfoTemplate = "AboutSceneSoundInfo";
    public const string TitleChild = SmallScenePage.TitleName;
    public const string InfoChild = SmallScenePage.InfoName;
    public const string ProductName = "Delvora";

    public static void RegisterTemplates(ResourceLibrary resources)
    {
        // Built with no parent and empty texts: the copy gets both when AboutManager instantiates
        // it.
        resources.AddTemplate(InformationSectionTemplate, () => SmallScenePage.Section(null, InformationSectionTemplate, "", ""));
        resources.AddTemplate(SoundInfoTemplate, () =>
        {
            var section = SmallScenePage.Section(null, SoundInfoTemplate, "", "");
            // Section gives its title the heading style; a sound credit is a lesser entry, so its
            // title drops from 46 to 36 + 4 = 40 and takes the body colour.
            var title = section.FindChild(TitleChild)!.GetComponent<Label>()!;
            (title.FontSize, title.Color) = (BodyTextSize + 4, Ink);
            return section;
        });
    }

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        SmallScenePage.Background(canvas);
        SmallScenePage.BackButton(canvas);
        // The product's name heads the page; its first section is the "About" one.
        SmallScenePage.Title(canvas, ProductName);
        var content = SmallScenePage.ScrollPage(canvas);
        var soundsTitle = SmallScenePage.Text(CBU.CreateObject(content, SoundsTitleName), "", HeadingTextSize + 6, Heading, Alignment.MiddleCenter, FontStyle.Bold);
        // Hidden while it has no text; AboutManager fills it, moves it to its place and shows it.
        soundsTitle.SetActive(false);

        var controller = new SceneObject(ControllerName);
        scene.AddRoot(controller);
        controller.AddComponent<AboutManager>();
    }
}
