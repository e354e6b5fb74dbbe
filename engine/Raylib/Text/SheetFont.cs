using System.Numerics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Raylib.Rendering;
using Color = Tovrin.Engine.Primitives.Color;

namespace Tovrin.Engine.Raylib.Text;

/// A face drawn glyph by glyph as quads from a texture holding its atlas at the given place, so that texts
/// scale and turn with their objects and share one texture with the sprites.
public sealed class SheetFont(FaceGlyphs glyphs, RaylibTexture texture, Vector2 atlasOrigin)
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1f, -1f);

    /// Draws one line; text space runs right and down from the line box's top-left corner, placed by textToWindow.
    public void DrawLine(string line, float fontSize, Matrix3x2 textToWindow, Color color)
    {
        var scale = fontSize / FaceGlyphs.BaseSize;
        const int padding = FaceGlyphs.Padding;
        // Text space is y down; the emitter takes y up, so glyph boxes are given upside down and flipped back.
        var glyphToWindow = FlipY * textToWindow;
        var penX = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            if (FaceGlyphs.IsControl(rune))
                continue;
            var glyph = glyphs.For(rune);
            if (rune.Value != ' ')
            {
                var box = glyph.Atlas;
                var target = new Rect(
                    penX + (glyph.OffsetX - padding) * scale,
                    -(glyph.OffsetY - padding + box.Height + 2 * padding) * scale,
                    (box.Width + 2 * padding) * scale,
                    (box.Height + 2 * padding) * scale);
                var source = new Rect(atlasOrigin.X + box.X - padding, atlasOrigin.Y + box.Y - padding, box.Width + 2 * padding, box.Height + 2 * padding);
                QuadEmitter.Quad(target, glyphToWindow, texture, source, color);
            }
            penX += glyph.Advance * scale;
        }
    }
}
