using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Assets.Emblems;

/// Shades of an emblem's ink, each channel cut to a whole byte as the pictures were first drawn.
public static class Inks
{
    /// Towards white for a positive factor, towards black for a negative one, from -1 to 1.
    public static Color32 Brightness(Color32 color, float factor)
    {
        factor = Math.Clamp(factor, -1f, 1f);
        return new Color32(Shade(color.R, factor), Shade(color.G, factor), Shade(color.B, factor), color.A);
    }

    public static Color32 Lerp(Color32 from, Color32 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color32(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));
    }

    private static byte Shade(byte channel, float factor) =>
        (byte)(factor < 0f ? channel * (1f + factor) : (255 - channel) * factor + channel);

    private static byte Mix(byte from, byte to, float t) => (byte)((1f - t) * from + t * to);
}
