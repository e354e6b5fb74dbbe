using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Languages;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using EnginePadding = Tovrin.Engine.Layout.Padding;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    /// <summary>The same in both languages.</summary>
    public const string OkText = "OK";

    public const string TitleName = "Title";

    private static readonly Color32 DimBackground = new(0, 0, 0, 137);

    /// <summary>
    /// Cancel and Confirm over the screen, which stays usable: Cancel closes the panel, Confirm hands it to the
    /// action, which closes it when done.
    /// </summary>
    public static SceneObject CreateConfirmationPanel(ILanguage language, string title, Action<SceneObject> confirm, bool extraSmall)
    {
        var panel = CreateObject(Canvas, "ConfirmationPanel");
        (extraSmall ? CommonExtraSmallStretched(panel) : CommonSmallStretched(panel)).WhiteImage().WithThis(ColumnOfRows);
        CreateText(panel, TitleName, title, null, Alignment.MiddleCenter, true, FontStyle.Normal);
        var row = CreateObject(panel, NoName).HorizontallyLayedout(true, true, true, true, 5f, new EnginePadding(5f, 5f, 5f, 5f));
        CreateButton(row, language.CancelButton, panel.Destroy, true);
        CreateButton(row, language.ConfirmButton, () => confirm(panel), true);
        return panel;
    }

    /// <summary>A message over the dimmed screen; its OK and a tap outside the panel both close it.</summary>
    public static SceneObject CreateInfoPanel(string title)
    {
        var root = CreateDimmedRoot();
        var panel = CreatePanelOf(root, "InfoPanel");
        CreateText(panel, TitleName, title, null, Alignment.MiddleCenter, true, FontStyle.Normal);
        AddOkRow(panel, root);
        return panel;
    }

    /// <summary>An error beside a warning sign over the dimmed screen; closes like the info pop-up.</summary>
    public static SceneObject CreateErrorPanel(string title)
    {
        var root = CreateDimmedRoot();
        var panel = CreatePanelOf(root, "ErrorPanel");
        var titleRow = CreateObject(panel, "title and icon").HorizontallyLayedout(true, true, true, true, 0f);
        CreateImage(titleRow, SpriteCatalog.ErrorTriangleRed, false).Scale(0.5f, 0.5f, 1f).FlexibleWidth(1f);
        CreateText(titleRow, TitleName, title, null, Alignment.MiddleLeft, true, FontStyle.Normal).FlexibleWidth(8f);
        AddOkRow(panel, root);
        return panel;
    }

    /// <summary>Lays the root over its parent, faintly white; a tap on it, outside what it holds, closes it.</summary>
    public static SceneObject WithClickableBlurryBackground(this SceneObject root) =>
        Stretched(root, 0f, 0f, 0f, 0f).WhiteImage(0.2f).Button(true).OnClick(root.Destroy);

    private static SceneObject CreateDimmedRoot()
    {
        var root = CreateObject(Canvas, "ErrorPanelRoot");
        return Stretched(root, 0f, 0f, 0f, 0f).ImageColor(DimBackground).Button(true).OnClick(root.Destroy);
    }

    /// <summary>The panel takes its own taps, so that only a tap outside it reaches the background that closes.</summary>
    private static SceneObject CreatePanelOf(SceneObject root, string name)
    {
        var panel = CreateObject(root, name).CommonExtraSmallStretched().WhiteImage().WithThis(ColumnOfRows);
        panel.AddComponent<ClickAbsorber>();
        return panel;
    }

    private static void ColumnOfRows(SceneObject panel) => panel.VerticallyLayedout(true, true, true, true, 0f);

    private static void AddOkRow(SceneObject panel, SceneObject root)
    {
        var row = CreateObject(panel, NoName).HorizontallyLayedout(true, true, true, true, 0f);
        CreateButton(row, LanguageConfig.GetConfiguredLanguage().OkButton, root.Destroy, true);
    }
}
