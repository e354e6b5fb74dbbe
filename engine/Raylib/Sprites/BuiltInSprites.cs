using Tovrin.Engine.Primitives;
using Tovrin.Engine.Raylib.Sprites.Cards;
using Tovrin.Engine.Raylib.Sprites.Icons;
using Tovrin.Engine.Resources;

namespace Tovrin.Engine.Raylib.Sprites;

/// Every sprite the app draws in code. A sprite the catalogue lists gets the catalogue's size and borders,
/// so that layouts come out the same in the window as headless.
public static class BuiltInSprites
{
    public static IEnumerable<ISpritePainter> Painters() => CardSprites.Painters().Concat(IconSprites.Painters());

    public static (int Width, int Height, Borders Borders) Format(ISpritePainter painter)
    {
        var listed = SpriteCatalog.All.FirstOrDefault(info => info.Name == painter.Name);
        return listed is null
            ? (painter.Width, painter.Height, painter.Borders)
            : ((int)listed.Size.X, (int)listed.Size.Y, listed.Borders);
    }
}
