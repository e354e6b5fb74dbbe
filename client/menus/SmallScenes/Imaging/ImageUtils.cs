using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Imaging;

/// <summary>The client's one loader of pictures from the web. No cache: every call downloads again.</summary>
public static class ImageUtils
{
    /// <summary>A routine for the caller to start on one of its behaviours; the callbacks run on the main thread.</summary>
    public static IEnumerable<Wait> LoadImage(string? url, Action<Sprite> onSuccess, Action onFailure) =>
        WebPictureLoader.Standard.Load(url, onSuccess, onFailure);

    /// <summary>A sprite over the whole texture; engine sprites are drawn about their centre.</summary>
    public static Sprite CreateFromTexture(ITexture texture) =>
        new("web picture", new Vector2(texture.Width, texture.Height), texture: texture, region: new Rect(0f, 0f, texture.Width, texture.Height));
}
