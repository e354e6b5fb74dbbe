using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The settings panel's sizes and colours, in one place.</summary>
internal static class SettingsLook
{
    public const float RowSpacing = 4f;
    public const float ToggleSize = 96f;
    public const float ToggleInset = 10f;
    public const float ButtonInset = 8f;
    public const int TitleSize = 52;
    public const int RowTextSize = 44;

    public const int FormLabelSize = 36;
    public const int FormLinkSize = 32;

    // Narrower than the panel's side padding, so that a form over the panel hides its rows whole, not all but their edges.
    public const float FormInset = 24f;

    public static readonly Padding PanelPadding = new(40f, 40f, 16f, 16f);
    public static readonly Padding FormPadding = new(30f, 30f, 24f, 24f);

    public static readonly Color Plate = new(0.98f, 0.96f, 0.9f, 1f);
    public static readonly Color TitleColour = new(0.1f, 0.42f, 0.32f, 1f);
    public static readonly Color ToggleBox = new(0.88f, 0.88f, 0.86f, 1f);
    public static readonly Color ButtonPlate = new(0.9f, 0.93f, 0.91f, 1f);
}
