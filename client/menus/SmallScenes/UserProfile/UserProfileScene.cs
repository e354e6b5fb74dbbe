/*
 * Builds the profile page in code: a card whose contents sit at fixed offsets from its top left
 * corner, and below it an empty panel for the statistics rows. RegisterTemplates supplies the
 * factory for one such row, while Build lays out the page and hands the labels and images it
 * creates to a UserProfileManager on a root object of its own. Build writes only the fixed,
 * translated words; the labels for the names, power, level and experience start empty and are left
 * to the manager.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;
using static Tovrin.Delvora.Scenes.SmallScenes.SmallSceneLook;
using EngineImage = Tovrin.Engine.Graphics.Image;

namespace Tovrin.Delvora.Scenes.UserProfile;

/// <summary>
/// The scene "user_profile": a card with the picture, the names, the level ring with its experience and the power,
/// and under it "StatsPanel", which the controller fills with one "StatItem" row per statistic.
/// </summary>
public static class UserProfileScene
{
    public const string Name = "user_profile";
    public const string ControllerName = "UserProfileManager";
    public const string StatsPanelName = "StatsPanel";
    public const string StatItemTemplate = "StatItem";

    private const string DefaultPictureSprite = "person_grey";
    private const string RingSprite = "circle_with_hole";
    /// <summary>
    /// The lowest content is the ring, which starts 360 below the card's top (40 + 300 + 20) and
    /// ends at 550, so 560 leaves 10 to spare. A larger picture or ring soon needs a taller card.
    /// </summary>
    private const float CardHeight = 560f;
    private const float PictureSize = 300f;
    private const float RingSize = 190f;
    private const float StatRowHeight = 74f;

    public static void RegisterTemplates(ResourceLibrary resources) => resources.AddTemplate(StatItemTemplate, () =>
    {
        // The row is made without a parent and returned loose; each run of the factory makes a new
        // one.
        var row = CBU.CreateObject(null, StatItemTemplate).HorizontallyLayedout(true, true, true, true, 12f).PreferredHeight(StatRowHeight);
        // The weights 3 and 1 share out the spare width, so 400 spare units would give 300 to the
        // description and 100 to the value panel.
        var description = CBU.CreateObject(row, "Description").FlexibleWidth(3f);
        SmallScenePage.Text(CBU.CreateObject(description, "Text").Stretched(0f, 0f, 10f, 0f), "", BodyTextSize, Ink, Alignment.MiddleLeft, FontStyle.Normal);
        var panel = CBU.CreateObject(row, "Panel").FlexibleWidth(1f).ColouredImage(Track);
        SmallScenePage.Text(CBU.CreateObject(panel, "Value").Stretched(0f, 0f, 0f, 0f), "", BodyTextSize, Ink, Alignment.MiddleCenter, FontStyle.Bold);
        row.AddComponent<StatItemObjectManager>();
        return row;
    });

    public static void Build(Scene scene)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var canvas = scene.Canvas;
        SmallScenePage.Background(canvas);
        var back = SmallScenePage.BackButton(canvas);
        SmallScenePage.Title(canvas, language.ViewProfile);

        // The anchors span the canvas's top edge, so the width in SizeDelta is relative to it:
        // minus two margins, with a centred pivot, leaves one margin on each side.
        var card = CBU.CreateObject(canvas, "ProfileCard").WithAnchor(0f, 1f, 1f, 1f).WithPivot(0.5f, 1f)
            .WithAnchorPosition(0f, -PageTop).SizeDelta(-2f * Margin, CardHeight).ColouredImage(Cream);
        var pictureFrame = Box(card, "PictureFrame", 40f, -40f, PictureSize, PictureSize).ColouredImage(Track);
        var picture = CBU.CreateObject(pictureFrame, "ProfilePic").Stretched(12f, 12f, 12f, 12f).Image(DefaultPictureSprite, true);

        // The text column starts at 40 + 300 + 40 = 380: the picture's left offset, its width and
        // an equal gap.
        const float textLeft = 40f + PictureSize + 40f;
        // A long name (two words of Greek easily) shrinks onto up to two lines rather than losing its end.
        var friendlyName = Fitting(Text(Box(card, "FriendlyName", textLeft, -30f, 600f, 120f), HeadingTextSize + 8, Ink, Alignment.MiddleLeft, FontStyle.Bold), 30);
        var username = Fitting(Text(Box(card, "Username", textLeft, -150f, 600f, 70f), BodyTextSize + 4, Heading, Alignment.MiddleLeft, FontStyle.Normal), 26);
        var power = Box(card, "Power", textLeft, -240f, 560f, 80f).HorizontallyLayedout(true, true, true, false, 16f);
        Text(CBU.CreateObject(power, "PowerLabel"), BodyTextSize, Ink, Alignment.MiddleLeft, FontStyle.Normal).Content = language.PlayerProfilePower;
        var powerRating = Text(CBU.CreateObject(power, "PowerRating"), BodyTextSize + 4, Ink, Alignment.MiddleLeft, FontStyle.Bold);

        // Centres the ring under the picture: an inset of (300 - 190) / 2 = 55 puts its left edge
        // at 95, and its top lies 20 below the picture's lower edge at 340.
        var ring = Box(card, "LevelRing", 40f + (PictureSize - RingSize) / 2f, -(40f + PictureSize + 20f), RingSize, RingSize);
        Ring(ring, "LevelTrack", Track);
        // Has the same sprite and area as the track and is created after it, so the gold lies over
        // the track as far as it is filled.
        var filled = Ring(ring, "FilledLevel", Gold);
        filled.Type = ImageType.Filled;
        (filled.FillOrigin, filled.FillAmount) = (RadialOrigin.Top, 0f);
        var level = Text(CBU.CreateObject(ring, "Level").Stretched(0f, 0f, 0f, 0f), HeadingTextSize + 10, Ink, Alignment.MiddleCenter, FontStyle.Bold);
        Text(Box(card, "LevelLabel", textLeft, -(40f + PictureSize + 40f), 560f, 70f), BodyTextSize, Ink, Alignment.MiddleLeft, FontStyle.Normal).Content = language.PlayerProfileLevel;
        var totalExp = Text(Box(card, "TotalExp", textLeft, -(40f + PictureSize + 110f), 560f, 70f), BodyTextSize + 4, Heading, Alignment.MiddleLeft, FontStyle.Bold);

        // Starts 30 below the card's lower edge. The manager gets no reference to this panel from
        // Build, so the public name is what identifies it.
        CBU.CreateObject(canvas, StatsPanelName).Stretched(PageTop + CardHeight + 30f, Margin, Margin, Margin).ColouredImage(Cream)
            .VerticallyLayedout(true, true, false, true, 8f, new Padding(36f, 36f, 28f, 28f));

        var controller = new SceneObject(ControllerName);
        scene.AddRoot(controller);
        var manager = controller.AddComponent<UserProfileManager>();
        // The manager's view of the page is wired by hand here, so a new label that it should fill
        // needs an assignment here too.
        manager.profilePic = picture.GetComponent<EngineImage>();
        (manager.friendlyName, manager.username, manager.powerRating, manager.level, manager.totalExp) = (friendlyName, username, powerRating, level, totalExp);
        manager.filledLevel = filled;
        // The handler reads sceneLoad from the manager at the click, not while the page is being
        // built.
        back.OnClick(() => manager.sceneLoad(AllGamesScenes.MainMenu));
    }

    /// <summary>
    /// Anchor and pivot are both the parent's and the box's top left corner, so a positive left
    /// moves right and a negative top moves down.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string name, float left, float top, float width, float height) =>
        CBU.CreateObject(parent, name).WithAnchor(0f, 1f, 0f, 1f).WithPivot(0f, 1f).WithAnchorPosition(left, top).SizeDelta(width, height);

    private static Label Text(SceneObject obj, int size, Color color, Alignment alignment, FontStyle style) =>
        SmallScenePage.Text(obj, "", size, color, alignment, style).GetComponent<Label>()!;

    /// <summary>
    /// Takes the label's current font size as the upper bound, so that size must be set before the
    /// call, as Text does.
    /// </summary>
    private static Label Fitting(Label label, int smallest)
    {
        (label.BestFit, label.MinSize, label.MaxSize) = (true, smallest, label.FontSize);
        return label;
    }

    private static EngineImage Ring(SceneObject parent, string name, Color color)
    {
        var image = CBU.CreateObject(parent, name).Stretched(0f, 0f, 0f, 0f).Image(RingSprite, true).GetComponent<EngineImage>()!;
        image.Color = color;
        return image;
    }
}
