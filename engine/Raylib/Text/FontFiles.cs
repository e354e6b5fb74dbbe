using System.Reflection;
using Tovrin.Engine.Graphics;

namespace Tovrin.Engine.Raylib.Text;

/// The shipped TTF files, embedded in this assembly. There is no italic face: italic texts use the upright one.
public static class FontFiles
{
    public static byte[] Read(FontStyle style)
    {
        var name = IsBold(style) ? "Fonts/DejaVuSans-Bold.ttf" : "Fonts/DejaVuSans.ttf";
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
            ?? throw new InvalidOperationException("The font resource " + name + " is missing from the assembly.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    public static bool IsBold(FontStyle style) => style is FontStyle.Bold or FontStyle.BoldAndItalic;
}
