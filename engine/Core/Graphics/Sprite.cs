using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Graphics;

/// A named picture: its size in pixels, the borders kept unscaled when drawn sliced, and where it sits in its texture.
/// Region is in texture pixels with the origin at the texture's top-left; it defaults to the whole texture.
public sealed class Sprite
{
    public Sprite(string name, Vector2 size, Borders borders = default, ITexture? texture = null, Rect? region = null)
    {
        Name = name;
        Size = size;
        Borders = borders;
        Texture = texture;
        Region = region ?? new Rect(0f, 0f, size.X, size.Y);
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public Borders Borders { get; }
    public ITexture? Texture { get; }
    public Rect Region { get; }

    public override string ToString() => "Sprite " + Name;
}
