/*
 * Supplies the building blocks from which the small scenes assemble their canvas. Each method
 * creates named objects under the parent it is given, and all but Background return one so that
 * the caller can go on with it. ScrollPage returns the inner content, not the view, because that
 * is where sections belong. Managers find objects again by the name constants, so a renamed or
 * re-nested object must keep in step with the paths in the scene classes.
 */
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using static Tovrin.Delvora.Scenes.SmallScenes.SmallSceneLook;

namespace Tovrin.Delvora.Scenes.SmallScenes;

/// <summary>The shapes the small scenes share: the table background, the back button, a title and a scrolling page.</summary>
internal static class SmallScenePage
{
    public const string BackButtonName = "BackButton";
    public const string ScrollViewName = "ScrollView";
    public const string ViewportName = "Viewport";
    public const string ContentName = "Content";
    public const string TitleName = "Title";
    public const string InfoName = "Info";

    public static void Background(SceneObject canvas) =>
        CBU.CreateObject(canvas, "Background").Stretched(0f, 0f, 0f, 0f).Image(BackgroundSprite, false);

    public static SceneObject BackButton(SceneObject canvas)
    {
        // Anchor and pivot are both the top left corner and y grows upwards, so the negative
        // Margin moves the button down into the canvas.
        var button = CBU.CreateObject(canvas, BackButtonName).WithAnchor(0f, 1f, 0f, 1f).WithPivot(0f, 1f)
            .WithAnchorPosition(Margin, -Margin).SizeDelta(BackButtonWidth, BackButtonHeight).ColouredImage(Cream).Button(true);
        CBU.CreateObject(button, "Arrow").Stretched(18f, 18f, 30f, 30f).Image(BackArrowSprite, true);
        return button;
    }

    /// <summary>
    /// Anchored across the full width, so the size's x is a difference from the canvas: -2 * (30 +
    /// 190 + 20) = -480, or 240 free on each side. The back button ends at 220, which leaves a gap
    /// of 20, and the equal space on the right keeps the title centred.
    /// </summary>
    public static SceneObject Title(SceneObject canvas, string text) =>
        Text(CBU.CreateObject(canvas, TitleName), text, TitleTextSize, Cream, Alignment.MiddleCenter, FontStyle.Bold)
            .WithAnchor(0f, 1f, 1f, 1f).WithPivot(0.5f, 1f).WithAnchorPosition(0f, -Margin)
            .SizeDelta(-2f * (Margin + BackButtonWidth + 20f), TitleHeight);

    /// <summary>"ScrollView/Viewport/Content": a cream page whose content stacks its children and grows with them.</summary>
    public static SceneObject ScrollPage(SceneObject canvas, float top = PageTop)
    {
        var view = CBU.CreateObject(canvas, ScrollViewName).Stretched(top, Margin, Margin, Margin).ColouredImage(Cream);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        var viewport = CBU.CreateObject(view, ViewportName).Stretched(10f, 10f, 10f, 10f).ImageEmpty(Cream).Masked(false);
        // The height follows the preferred height of the stacked children, so sections added
        // later, as AboutManager does, lengthen the scrolling range without further calls.
        var content = CBU.CreateObject(viewport, ContentName).StretchedHorizontallyTop(0f, 0f)
            .VerticallyLayedout(true, true, false, true, SectionSpacing, new Padding(PagePadding, PagePadding, PagePadding, PagePadding))
            .ContentSizeFitter(FitMode.Unconstrained, FitMode.PreferredSize);
        // The view must be told which object clips and which one moves; creating them as its
        // children does not do that.
        scroll.Viewport = viewport;
        scroll.Content = content;
        return content;
    }

    /// <summary>A heading with its paragraph, stacked: children "Title" and "Info".</summary>
    public static SceneObject Section(SceneObject? parent, string name, string title, string body)
    {
        // The parent may be null, as it is for templates. Heading and paragraph stand 12 apart,
        // closer than the 34 between sections, so that they read as one.
        var section = CBU.CreateObject(parent, name).VerticallyLayedout(true, true, false, true, 12f);
        Text(CBU.CreateObject(section, TitleName), title, HeadingTextSize, Heading, Alignment.UpperLeft, FontStyle.Bold);
        Text(CBU.CreateObject(section, InfoName), body, BodyTextSize, Ink, Alignment.UpperLeft, FontStyle.Normal);
        return section;
    }

    public static SceneObject Text(SceneObject obj, string text, int size, Color color, Alignment alignment, FontStyle style)
    {
        // Reuses a label already on the object, so a second call restyles it. Returning the object
        // lets Title chain its placement.
        var label = obj.GetOrAddComponent<Label>();
        (label.Content, label.FontSize, label.Color, label.Alignment, label.FontStyle) = (text, size, color, alignment, style);
        return obj;
    }
}
