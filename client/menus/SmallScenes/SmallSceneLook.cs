/*
 * Gathers the measures and colours that the small scenes' builders import with a static using, so
 * a change here reaches all the pages that use the value.
 */
using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Scenes.SmallScenes;

/// <summary>The sizes and colours of the small scenes (how to play, about, own profile, loading) on the portrait canvas.</summary>
internal static class SmallSceneLook
{
    public const string BackgroundSprite = "Main Menu Table";
    public const string BackArrowSprite = "back_arrow";

    public const float Margin = 30f;
    public const float BackButtonWidth = 190f;
    public const float BackButtonHeight = 110f;
    public const float TitleHeight = 110f;
    /// <summary>
    /// 30 + 110 + 30 = 170: the back button ends 140 below the top edge, and the page starts 30
    /// under that.
    /// </summary>
    public const float PageTop = Margin + BackButtonHeight + 30f;
    public const float PagePadding = 36f;
    public const float SectionSpacing = 34f;

    public const int TitleTextSize = 60;
    public const int HeadingTextSize = 46;
    /// <summary>
    /// AboutScene derives the size of its sound titles from this, so they grow along with the body
    /// text.
    /// </summary>
    public const int BodyTextSize = 36;

    public static readonly Color Cream = new(0.98f, 0.96f, 0.9f, 1f);
    public static readonly Color Ink = new(0.16f, 0.16f, 0.16f, 1f);
    public static readonly Color Heading = new(0.1f, 0.42f, 0.32f, 1f);
    public static readonly Color Gold = new(0.93f, 0.76f, 0.3f, 1f);
    public static readonly Color Track = new(0.85f, 0.83f, 0.78f, 1f);
}
