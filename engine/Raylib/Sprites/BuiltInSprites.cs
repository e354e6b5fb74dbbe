using Tovrin.Engine.Graphics;
using Tovrin.Engine.Raylib.Rendering;
using Tovrin.Engine.Raylib.Sprites.Cards;
using Tovrin.Engine.Raylib.Sprites.Icons;
using Tovrin.Engine.Resources;

namespace Tovrin.Engine.Raylib.Sprites;

/// Every sprite the app draws in code, baked into textures once the window is open. A sprite the catalogue lists
/// gets the catalogue's size and borders, so that layouts come out the same in the window as headless.
public sealed class BuiltInSprites : IDisposable
{
    private BuiltInSprites(IReadOnlyList<Sprite> sprites) => Sprites = sprites;

    public IReadOnlyList<Sprite> Sprites { get; }

    public static IEnumerable<ISpritePainter> Painters() => CardSprites.Painters().Concat(IconSprites.Painters());

    public static BuiltInSprites Bake(SpritePen pen)
    {
        var baker = new SpriteBaker(pen);
        return new BuiltInSprites([.. Painters().Select(painter => Bake(baker, painter))]);
    }

    private static Sprite Bake(SpriteBaker baker, ISpritePainter painter)
    {
        var listed = SpriteCatalog.All.FirstOrDefault(info => info.Name == painter.Name);
        if (listed is null)
            return baker.Bake(painter, painter.Width, painter.Height, painter.Borders);
        return baker.Bake(painter, (int)listed.Size.X, (int)listed.Size.Y, listed.Borders);
    }

    public void Dispose()
    {
        foreach (var sprite in Sprites)
            (sprite.Texture as RaylibTexture)?.Dispose();
    }
}
