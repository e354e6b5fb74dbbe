using System.Runtime.CompilerServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Testing.Window;

/// Where window tests save their screenshots (TestResults/screenshots at the top of the checkout), and a loose
/// comparison with the reference pictures kept beside these tests. DELVORA_UPDATE_SCREENSHOTS=1 writes a picture that
/// differs from its reference beside it as name.new.png, for a person to compare and move over the old one.
public static class Screenshots
{
    // Mean difference per channel, 0..255, that small rendering changes (another Mesa, a font hinting step) stay under.
    private const float Tolerance = 6f;
    private const int CompareWidth = 54;
    private const int CompareHeight = 96;

    public static string Folder { get; } = Directory.CreateDirectory(Path.Combine(RepositoryRoot(), "TestResults", "screenshots")).FullName;

    public static string PathFor(string name) => Path.Combine(Folder, name + ".png");

    /// Null when the screenshot looks like its reference; else why not.
    public static string? CompareWithReference(string screenshot, string name, [CallerFilePath] string testFile = "")
    {
        var reference = Path.Combine(Path.GetDirectoryName(testFile)!, "Reference", name + ".png");
        var update = Environment.GetEnvironmentVariable("DELVORA_UPDATE_SCREENSHOTS") == "1";
        if (!File.Exists(reference))
        {
            if (!update)
                return $"no reference picture {reference}; look at {screenshot} and run with DELVORA_UPDATE_SCREENSHOTS=1 to keep it";
            Directory.CreateDirectory(Path.GetDirectoryName(reference)!);
            File.Copy(screenshot, reference);
            return null;
        }
        var difference = MeanDifference(screenshot, reference);
        if (difference <= Tolerance)
            return null;
        var proposed = Path.ChangeExtension(reference, ".new.png");
        if (update)
            File.Copy(screenshot, proposed, overwrite: true);
        return $"{screenshot} differs from {reference} by {difference:0.0} per channel (at most {Tolerance} allowed); " + (update
            ? $"the new picture is beside it at {proposed}: compare the two and move it over the old one to keep it"
            : "run with DELVORA_UPDATE_SCREENSHOTS=1 to write the new picture beside it for review");
    }

    /// The colour of one pixel of a saved picture, x right and y down.
    public static Color PixelAt(string png, int x, int y)
    {
        var image = Rl.LoadImage(png);
        try
        {
            return Rl.GetImageColor(image, x, y);
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }

    private static float MeanDifference(string first, string second)
    {
        var a = Shrunk(first);
        var b = Shrunk(second);
        try
        {
            var total = 0L;
            for (var y = 0; y < CompareHeight; y++)
            for (var x = 0; x < CompareWidth; x++)
            {
                var p = Rl.GetImageColor(a, x, y);
                var q = Rl.GetImageColor(b, x, y);
                total += Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B);
            }
            return total / (3f * CompareWidth * CompareHeight);
        }
        finally
        {
            Rl.UnloadImage(a);
            Rl.UnloadImage(b);
        }
    }

    private static Image Shrunk(string png)
    {
        var image = Rl.LoadImage(png);
        Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Rl.ImageResize(ref image, CompareWidth, CompareHeight);
        return image;
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Delvora.slnx")))
                return folder.FullName;
        return AppContext.BaseDirectory;
    }
}
