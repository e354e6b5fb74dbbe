using Tovrin.Engine.Graphics;
using Tovrin.Engine.Raylib.Rendering;
using Tovrin.Engine.Raylib.Sprites.Cards;
using Tovrin.Engine.Raylib.Sprites.Icons;

namespace Tovrin.Engine.Raylib.Sprites;

/// Every sprite the app draws in code, baked into textures once the window is open.
public sealed class BuiltInSprites : IDisposable
{
    private BuiltInSprites(IReadOnlyList<Sprite> sprites) => Sprites = sprites;

    public IReadOnlyList<Sprite> Sprites { get; }

    public static IEnumerable<ISpritePainter> Painters() => CardSprites.Painters().Concat(IconSprites.Painters());

    public static BuiltInSprites Bake(SpritePen pen)
    {
        var baker = new SpriteBaker(pen);
        return new BuiltInSprites([.. Painters().Select(painter => baker.Bake(painter, painter.Width, painter.Height))]);
    }

    public void Dispose()
    {
        foreach (var sprite in Sprites)
            (sprite.Texture as RaylibTexture)?.Dispose();
    }
}
