namespace Tovrin.Engine.Graphics;

/// Pixels that a back end can draw; headless runs have none, so sprites there carry only their metadata.
public interface ITexture
{
    int Width { get; }
    int Height { get; }
}
