using System.Security.Cryptography;
using System.Text;
using Raylib_cs;
using Tovrin.Engine.Resources;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Sprites;

/// <summary>
/// The pictures of the sprites drawn in code, baked and made ready for the sprite sheets, kept in a file so that a
/// start whose painters have not changed reads them instead of making them again, which was most of a start's time. The file is named after what the
/// pictures come from: the painters' names and sizes and the builds of the assemblies that hold the painters and
/// the fonts they write with, so a new build of any of them bakes afresh. Without a folder nothing is kept.
/// </summary>
public sealed class BakedSpriteCache(string? folder)
{
    private const int Magic = 0x53444c56;
    private const int BytesPerPixel = 4;

    /// <summary>The pictures in the painters' order, each an image the caller frees; make gives them all anew.</summary>
    public Image[] PicturesOf(IReadOnlyList<ISpritePainter> painters, IReadOnlyList<(int Width, int Height)> sizes, Func<Image[]> make)
    {
        if (folder is null)
            return make();
        var file = Path.Combine(folder, "sprites-" + KeyOf(painters, sizes) + ".bin");
        if (Read(file, sizes) is { } kept)
            return kept;
        var pictures = make();
        Write(file, pictures);
        return pictures;
    }

    private static string KeyOf(IReadOnlyList<ISpritePainter> painters, IReadOnlyList<(int Width, int Height)> sizes)
    {
        var source = new StringBuilder();
        foreach (var assembly in painters.Select(DrawingAssembly).Append(typeof(BakedSpriteCache).Assembly).Distinct())
            source.Append(assembly.ManifestModule.ModuleVersionId).Append(';');
        for (var i = 0; i < painters.Count; i++)
            source.Append(painters[i].Name).Append(' ').Append(sizes[i].Width).Append('x').Append(sizes[i].Height).Append(';');
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source.ToString())))[..32];
    }

    // An icon's drawing is a routine of the app's, not of the engine that holds the icon type.
    private static System.Reflection.Assembly DrawingAssembly(ISpritePainter painter) =>
        painter is IconPainter icon ? icon.Draw.Method.Module.Assembly : painter.GetType().Assembly;

    // A missing, short or foreign file is baked afresh; it is a cache, never the only copy.
    private static Image[]? Read(string file, IReadOnlyList<(int Width, int Height)> sizes)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
        var expected = 8 + sizes.Sum(size => 8 + size.Width * size.Height * BytesPerPixel);
        if (bytes.Length != expected || BitConverter.ToInt32(bytes, 0) != Magic || BitConverter.ToInt32(bytes, 4) != sizes.Count)
            return null;
        var pictures = new Image[sizes.Count];
        var at = 8;
        for (var i = 0; i < sizes.Count; i++)
        {
            var (width, height) = (BitConverter.ToInt32(bytes, at), BitConverter.ToInt32(bytes, at + 4));
            if ((width, height) != sizes[i])
            {
                foreach (var made in pictures.Take(i))
                    Rl.UnloadImage(made);
                return null;
            }
            at += 8;
            var length = width * height * BytesPerPixel;
            pictures[i] = NewPicture(bytes.AsSpan(at, length), width, height);
            at += length;
        }
        return pictures;
    }

    private static unsafe Image NewPicture(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var image = Rl.GenImageColor(width, height, Color.Blank);
        pixels.CopyTo(new Span<byte>(image.Data, pixels.Length));
        return image;
    }

    // Written beside and moved into place, so that an instance starting at the same time never reads half a file.
    private static unsafe void Write(string file, Image[] pictures)
    {
        if (pictures.Any(p => p.Format != PixelFormat.UncompressedR8G8B8A8 || p.Mipmaps != 1))
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var partial = file + "." + Environment.ProcessId + ".part";
            using (var output = new BinaryWriter(File.Create(partial)))
            {
                output.Write(Magic);
                output.Write(pictures.Length);
                foreach (var picture in pictures)
                {
                    output.Write(picture.Width);
                    output.Write(picture.Height);
                    output.Write(new ReadOnlySpan<byte>(picture.Data, picture.Width * picture.Height * BytesPerPixel));
                }
            }
            File.Move(partial, file, overwrite: true);
            // Pictures of earlier builds are never read again.
            foreach (var old in Directory.EnumerateFiles(Path.GetDirectoryName(file)!, "sprites-*.bin").Where(f => f != file))
                File.Delete(old);
        }
        catch (IOException)
        {
            // Nothing is lost: the next start bakes again.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
