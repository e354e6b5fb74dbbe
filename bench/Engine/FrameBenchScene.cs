/*
 * Builds the same scene on every run, since positions, colours, texts and angles all derive from
 * loop indices. Open registers Build under a name, loads it and steps once, after which a caller
 * times further steps of the host. Build hangs two groups on the canvas: a column of rows whose
 * layout groups size their children, and cards placed by hand outside any layout group.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;

namespace Tovrin.Bench.Engine;

/// The scene whose frame time is measured, headless and in the window: 500 objects (panels drawn sliced and
/// short texts, laid out in rows of 20) and the 56 cards, slightly rotated.
public static class FrameBenchScene
{
    private const int Objects = 500;
    private const int PerRow = 20;

    public const float FrameSeconds = 1f / 60f;

    /// Loads the scene into the host and runs its first frame, so the measured frames are steady ones.
    public static void Open(EngineHost host)
    {
        host.Scenes.Register("bench", Build);
        host.Scenes.Load("bench");
        host.Step(FrameSeconds);
    }

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var rows = NewChild(scene.Canvas, "rows");
        rows.Placement.Stretch(20f, 20f, 20f, 400f);
        var column = rows.AddComponent<VerticalLayoutGroup>();
        (column.ChildControlWidth, column.ChildControlHeight, column.Spacing) = (true, true, 8f);
        SceneObject? row = null;
        for (var i = 0; i < Objects; i++)
        {
            // A row starts at each multiple of 20: objects 0 to 19 go into row 0, and the last,
            // 499, into row 24. Object 0 creates the first row, so the variable is set before its
            // first use as a parent.
            if (i % PerRow == 0)
            {
                row = NewChild(rows, "row " + i / PerRow);
                var line = row.AddComponent<HorizontalLayoutGroup>();
                (line.ChildControlWidth, line.ChildControlHeight, line.Spacing) = (true, true, 4f);
            }
            var obj = NewChild(row!, "object " + i);
            // Even objects become panels and odd ones labels, 250 of each.
            if (i % 2 == 0)
            {
                var panel = obj.AddComponent<Image>();
                (panel.Sprite, panel.Type, panel.Color) = (resources.LoadSprite(SpriteCatalog.DefaultUiSprite), ImageType.Sliced, new Color(i % 7 / 7f, 0.5f, 0.6f));
            }
            else
            {
                var label = obj.AddComponent<Label>();
                (label.Content, label.FontSize) = (i % 4 == 1 ? "Παίξε" : "Pass", 18);
            }
        }
        for (var i = 0; i < SpriteCatalog.CardIds.Count; i++)
        {
            // Fourteen cards share a line, 70 apart from x -455 to 455, and integer division drops
            // each further line by 60: card 15 lands at x -385, y 800.
            var card = NewChild(scene.Canvas, SpriteCatalog.CardIds[i]);
            (card.Placement.AnchoredPosition, card.Placement.SizeDelta) = (new Vector2(i % 14 * 70f - 455f, 860f - i / 14 * 60f), SpriteCatalog.CardSize * 0.5f);
            // The rotation cycles through -2, -1, 0, 1 and 2.
            card.Placement.LocalRotation = i % 5 - 2f;
            card.AddComponent<Image>().Sprite = resources.LoadSprite(SpriteCatalog.CardIds[i]);
        }
    }

    private static SceneObject NewChild(SceneObject parent, string name)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorldPlacement: false);
        return obj;
    }
}
