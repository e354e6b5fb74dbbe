/*
 * Lists the painters of the app's icons, which GameResources places after the cards in the
 * resource pack. The app's own pictures pair a canvas size with one of the drawing methods below;
 * the others come ready from UiSprites. Those methods use fixed coordinates on their canvas, with
 * y growing downwards, so changing a canvas size means redrawing its shapes. Within each, later
 * shapes cover earlier ones.
 */
using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Delvora.Assets;

/// The app's named pictures other than cards: the icons and the table, among the engine's own in the order the
/// sprite sheets have always held them.
public static class IconSprites
{
    private static readonly Color32 Ink = new(70, 70, 70);
    private static readonly Color32 White = new(255, 255, 255);
    private static readonly Color32 Cross = new(200, 40, 40);

    /// <summary>
    /// Builds a new list of painters on each call; the order of the entries is the order in which
    /// the pack receives them.
    /// </summary>
    public static IEnumerable<ISpritePainter> Painters() =>
    [
        UiSprites.Panel,
        UiSprites.Tick,
        UiSprites.Arrow,
        new IconPainter(SpriteCatalog.PersonGrey, 128, 128, DrawPerson) { Size = new Vector2(256f, 256f) },
        new IconPainter(SpriteCatalog.ErrorTriangleRed, 128, 112, DrawErrorTriangle),
        UiSprites.Ring,
        new IconPainter(SpriteCatalog.SoundOn, 128, 128, pen => DrawSound(pen, on: true)),
        new IconPainter(SpriteCatalog.SoundOff, 128, 128, pen => DrawSound(pen, on: false)),
        UiSprites.Back,
        new IconPainter(SpriteCatalog.TableFelt, 540, 960, DrawTable),
        new IconPainter(SpriteCatalog.Offline, 128, 128, DrawOffline),
        new IconPainter(SpriteCatalog.DefaultProfile, 128, 128, DrawDefaultProfile),
        new IconPainter(SpriteCatalog.SettingsGear, 128, 128, DrawGear),
    ];

    private static void DrawPerson(ISpritePen pen)
    {
        var figure = new Color32(150, 150, 150);
        pen.Circle(new(64f, 64f), 64f, new Color32(225, 225, 225));
        pen.Circle(new(64f, 50f), 24f, figure);
        // With y downwards, 180 to 360 degrees is the upper half: shoulders that peak at 122 - 42
        // = 80, leaving 6 below the head, which ends at 74.
        pen.CircleSector(new(64f, 122f), 42f, 180f, 360f, 40, figure);
    }

    private static void DrawErrorTriangle(ISpritePen pen)
    {
        pen.Polygon([new(64f, 4f), new(124f, 108f), new(4f, 108f)], new Color32(210, 40, 40));
        // The bar of the exclamation mark ends at y 82 and the dot begins at 86.5, so they stay
        // apart.
        pen.RoundedRectangle(new(57f, 36f), new(14f, 46f), 0.5f, 6, White);
        pen.Circle(new(64f, 94f), 7.5f, White);
    }

    /// <summary>
    /// Draws the same loudspeaker for both states, then either sound waves or a red cross to its
    /// right.
    /// </summary>
    private static void DrawSound(ISpritePen pen, bool on)
    {
        pen.Rectangle(new(20f, 48f), new(24f, 32f), Ink);
        // The cone starts at x 40, inside the box that ends at 44, so the two join without a seam.
        pen.Polygon([new(40f, 48f), new(72f, 20f), new(72f, 108f), new(40f, 80f)], Ink);
        if (on)
        {
            // Both arcs are centred on the cone's mouth and span 45 degrees either side of
            // straight right.
            pen.Ring(new(72f, 64f), 16f, 23f, -45f, 45f, 24, Ink);
            pen.Ring(new(72f, 64f), 32f, 39f, -45f, 45f, 24, Ink);
            return;
        }
        // The two strokes cross at (99, 64), level with the speaker's middle.
        pen.Line(new(84f, 46f), new(114f, 82f), 9f, Cross);
        pen.Line(new(114f, 46f), new(84f, 82f), 9f, Cross);
    }

    private static void DrawTable(ISpritePen pen)
    {
        pen.VerticalGradient(0, 0, 540, 960, new Color32(12, 74, 48), new Color32(6, 40, 26));
        pen.Ellipse(new(270f, 480f), new(236f, 340f), new Color32(112, 72, 38));
        // The felt is smaller than the brown ellipse by 22 in both measures, which leaves the
        // brown showing as the table's rim.
        pen.Ellipse(new(270f, 480f), new(214f, 318f), new Color32(22, 112, 66));
        pen.EllipseOutline(new(270f, 480f), new(190f, 292f), new Color32(60, 150, 100));
    }

    /// A cloud with a slash: no connection.
    private static void DrawOffline(ISpritePen pen)
    {
        var cloud = new Color32(120, 120, 120);
        pen.Circle(new(44f, 70f), 24f, cloud);
        pen.Circle(new(70f, 56f), 30f, cloud);
        pen.Circle(new(94f, 74f), 20f, cloud);
        // Fills the gaps between the three puffs and gives the cloud a flat base at y 96, just
        // below the lowest puff at 94.
        pen.RoundedRectangle(new(22f, 70f), new(92f, 26f), 0.5f, 6, cloud);
        pen.Line(new(22f, 22f), new(108f, 108f), 10f, Cross);
    }

    /// A gold medallion with a figure: the picture of a user who has none of their own.
    private static void DrawDefaultProfile(ISpritePen pen)
    {
        var figure = new Color32(250, 246, 232);
        pen.Circle(new(64f, 64f), 64f, new Color32(214, 170, 70));
        // Eight less in radius than the gold disc, which remains visible as a rim.
        pen.Circle(new(64f, 64f), 56f, new Color32(22, 112, 66));
        pen.Circle(new(64f, 50f), 22f, figure);
        pen.CircleSector(new(64f, 118f), 40f, 180f, 360f, 40, figure);
    }

    /// A cog of eight teeth around a hole.
    private static void DrawGear(ISpritePen pen)
    {
        var centre = new Vector2(64f, 64f);
        for (var tooth = 0; tooth < 8; tooth++)
        {
            // An eighth of a turn per tooth: tooth 1 points at 45 degrees, tooth 2 at 90.
            var angle = tooth * MathF.PI / 4f;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Each tooth starts at 30, within the ring's band of 18 to 44, so it joins the ring,
            // keeps out of the hole and sticks out by 14.
            pen.Line(centre + direction * 30f, centre + direction * 58f, 20f, Ink);
        }
        pen.Ring(centre, 18f, 44f, 0f, 360f, 64, Ink);
    }
}
