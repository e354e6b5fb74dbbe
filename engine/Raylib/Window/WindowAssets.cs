using System.Numerics;
using Image = Raylib_cs.Image;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Raylib.Rendering;
using Tovrin.Engine.Raylib.Sprites;
using Tovrin.Engine.Raylib.Text;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Window;

/// The font faces and the app's sprites drawn in code, put together into shared sprite sheets in video memory.
public sealed class WindowAssets : IDisposable
{
    private readonly SpriteSheets _sheets;

    private WindowAssets(SpriteSheets sheets, FontFaces<SheetFont> fonts, IReadOnlyList<Sprite> sprites)
    {
        _sheets = sheets;
        Fonts = fonts;
        Sprites = sprites;
    }

    public FontFaces<SheetFont> Fonts { get; }
    public IReadOnlyList<Sprite> Sprites { get; }

    /// Needs an open window. The painters may write in the font, so they draw with a font of its own
    /// texture first; the sheets then take the font's images and the finished pictures together.
    public static WindowAssets Load(IReadOnlyList<ISpritePainter> painters, FontFaces<FaceGlyphs> faces, ITextMeasurer measurer, BakedSpriteCache cache)
    {
        var regularAtlas = new RaylibTexture(Rl.LoadTextureFromImage(faces.Regular.Atlas));
        var boldAtlas = new RaylibTexture(Rl.LoadTextureFromImage(faces.Bold.Atlas));
        var paintingFonts = new FontFaces<SheetFont>(
            new SheetFont(faces.Regular, regularAtlas, Vector2.Zero), new SheetFont(faces.Bold, boldAtlas, Vector2.Zero));
        var baker = new SpriteBaker(new SpritePen(paintingFonts, measurer));
        (int Width, int Height)[] sizes = [.. painters.Select(painter => ((int)painter.Size.X, (int)painter.Size.Y))];
        var pictures = cache.PicturesOf(painters, sizes, () =>
        {
            var baked = painters.Select((painter, i) => baker.Bake(painter, sizes[i].Width, sizes[i].Height)).ToArray();
            var bled = SpriteSheets.Bleed(baked);
            foreach (var picture in baked)
                Rl.UnloadImage(picture);
            return bled;
        });
        regularAtlas.Dispose();
        boldAtlas.Dispose();

        Image[] images = [.. SpriteSheets.Bleed([faces.Regular.Atlas, faces.Bold.Atlas]), .. pictures];
        var sheets = SpriteSheets.Build(images);
        foreach (var image in images)
            Rl.UnloadImage(image);
        var fonts = new FontFaces<SheetFont>(
            new SheetFont(faces.Regular, sheets.TextureOf(0), sheets.RegionOf(0).Min),
            new SheetFont(faces.Bold, sheets.TextureOf(1), sheets.RegionOf(1).Min));
        var sprites = painters.Select((painter, i) => new Sprite(
            painter.Name, painter.Size, painter.Borders, sheets.TextureOf(i + 2), sheets.RegionOf(i + 2))).ToArray();
        return new WindowAssets(sheets, fonts, sprites);
    }

    public void Dispose() => _sheets.Dispose();
}
