using System.Numerics;
using Raylib_cs;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Raylib.Rendering;
using Color = Tovrin.Engine.Primitives.Color;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Text;

/// One font face baked into a texture atlas, drawn glyph by glyph as quads so that texts scale and turn with their objects.
public sealed class AtlasFont : IDisposable
{
    private readonly Font _font;
    private readonly RaylibTexture _atlas;
    private readonly Dictionary<int, int> _glyphIndex = [];
    private readonly int _fallback;

    private AtlasFont(Font font)
    {
        _font = font;
        _atlas = new RaylibTexture(font.Texture);
        for (var i = 0; i < font.GlyphCount; i++)
            _glyphIndex[Glyph(i).Value] = i;
        _fallback = _glyphIndex.GetValueOrDefault('?');
    }

    /// Needs an open window: the atlas goes to video memory.
    public static AtlasFont Load(byte[] ttf)
    {
        var codepoints = GlyphSet.Codepoints.ToArray();
        var font = Rl.LoadFontFromMemory(".ttf", ttf, GlyphAdvances.BaseSize, codepoints, codepoints.Length);
        if (!Rl.IsFontValid(font))
            throw new InvalidOperationException("The font could not be loaded.");
        return new AtlasFont(font);
    }

    /// Draws one line; text space runs right and down from the line box's top-left corner, placed by textToWindow.
    public void DrawLine(string line, float fontSize, Matrix3x2 textToWindow, Color color)
    {
        var scale = fontSize / _font.BaseSize;
        var padding = _font.GlyphPadding;
        var penX = 0f;
        foreach (var rune in line.EnumerateRunes())
        {
            if (GlyphAdvances.IsControl(rune))
                continue;
            var index = _glyphIndex.TryGetValue(rune.Value, out var found) ? found : _fallback;
            var glyph = Glyph(index);
            var box = AtlasRect(index);
            if (rune.Value != ' ')
            {
                // Text space is y down; the emitter expects y up, so glyph boxes are given upside down and mirrored back.
                var target = new Rect(
                    penX + (glyph.OffsetX - padding) * scale,
                    -(glyph.OffsetY - padding + box.Height + 2 * padding) * scale,
                    (box.Width + 2 * padding) * scale,
                    (box.Height + 2 * padding) * scale);
                var source = new Rect(box.X - padding, box.Y - padding, box.Width + 2 * padding, box.Height + 2 * padding);
                QuadEmitter.Quad(target, FlipY * textToWindow, _atlas, source, color);
            }
            penX += (glyph.AdvanceX != 0 ? glyph.AdvanceX : box.Width) * scale;
        }
    }

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1f, -1f);

    private unsafe GlyphInfo Glyph(int index) => _font.Glyphs[index];

    private unsafe Rectangle AtlasRect(int index) => _font.Recs[index];

    public void Dispose()
    {
        // The atlas texture belongs to the font; unloading the font frees it.
        Rl.UnloadFont(_font);
    }
}
