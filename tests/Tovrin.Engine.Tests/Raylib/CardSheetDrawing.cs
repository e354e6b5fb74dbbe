/*
 * Draws a sheet of card sprites straight through the renderer, eight to a row, filling rows from
 * the top down because y points up.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Tests.Raylib;

/// All 56 faces and the back in a grid, for looking at the card art.
public static class CardSheetDrawing
{
    private static readonly string[] Colours = ["blue", "red", "black", "green"];
    private static readonly string[] Specials = ["mahjong", "dogs", "phoenix", "dragon", "card_back"];

    public static void Draw(IRenderer renderer, EngineHost host)
    {
        // Range(2, 13) runs from 2 to 14, so this makes 4 × 13 + 5 = 57 ids, with the back last.
        IEnumerable<string> ids = [.. Colours.SelectMany(c => Enumerable.Range(2, 13).Select(v => c + v)), .. Specials];
        var column = 0;
        var row = 0;
        foreach (var id in ids)
        {
            var sprite = host.Resources.LoadSprite(id) ?? throw new InvalidOperationException("no sprite " + id);
            // The last column starts at 12 + 7 × 133 = 943 and ends at 1068.
            renderer.DrawSprite(sprite, new Rect(12f + column * 133f, 1700f - row * 205f, 125f, 190f), Matrix3x2.Identity, Color.White);
            if (++column == 8)
                (column, row) = (0, row + 1);
        }
    }
}
