using System.Numerics;
using Raylib_cs;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Sprites;

/// Turns painters into pictures of a given size; a drawing of other proportions is scaled to fit and centred.
/// Each is drawn at twice its size and scaled down, which smooths the edges of shapes that Raylib draws without
/// anti-aliasing.
public sealed class SpriteBaker(SpritePen pen)
{
    private const int Supersample = 2;

    /// Needs an open window; the picture comes back as an image in memory, the caller's to free.
    public Image Bake(ISpritePainter painter, int width, int height)
    {
        var fit = MathF.Min(width / (float)painter.Width, height / (float)painter.Height);
        var margin = (new Vector2(width, height) - fit * new Vector2(painter.Width, painter.Height)) / 2f;
        var target = Rl.LoadRenderTexture(width * Supersample, height * Supersample);
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        Rlgl.PushMatrix();
        Rlgl.Scalef(Supersample, Supersample, 1f);
        Rlgl.Translatef(margin.X, margin.Y, 0f);
        Rlgl.Scalef(fit, fit, 1f);
        painter.Paint(pen);
        Rlgl.PopMatrix();
        Rl.EndTextureMode();

        var image = Rl.LoadImageFromTexture(target.Texture);
        Rl.UnloadRenderTexture(target);
        // Render targets are stored bottom row first.
        Rl.ImageFlipVertical(ref image);
        Rl.ImageResize(ref image, width, height);
        return image;
    }
}
