/*
 * Builds the card sheet as scene objects, one image per catalogue id, in rows of eight that run
 * downwards from the top of the canvas.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using static Tovrin.Engine.Tests.Raylib.SceneParts;

namespace Tovrin.Engine.Tests.Raylib;

/// All 56 faces and the back in a grid, to look at the card art.
public static class CardSheetScene
{
    private const int Columns = 8;

    public static void Build(Scene scene)
    {
        string[] ids = [.. SpriteCatalog.CardIds, SpriteCatalog.CardBack];
        var cell = new Vector2(132f, 185f);
        for (var i = 0; i < ids.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Subtracting 3.5 columns centres the grid on x = 0: column 0 lies at -462 and column
            // 7 at 462.
            var centre = new Vector2((column - (Columns - 1) / 2f) * cell.X, 820f - row * cell.Y);
            Picture(Child(scene.Canvas, ids[i], centre, cell - new Vector2(8f, 8f)), scene.Host.Resources.LoadSprite(ids[i]));
        }
    }
}
