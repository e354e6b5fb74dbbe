using System.Runtime.CompilerServices;

namespace Tovrin.Engine.Tests.Core.Resources;

/// The engine is a general one: the game's cards, its special cards and its named pictures and clips belong to the
/// client, which registers them at start-up.
public sealed class EngineSourceTests
{
    private static readonly string[] GameWords = ["card", "dragon", "phoenix", "mahjong", "dogs", "tichu", "Main Menu Table"];

    [Fact]
    public void No_source_of_the_engine_names_the_game_or_its_cards()
    {
        var naming = EngineSources()
            .SelectMany(file => GameWords
                .Where(word => File.ReadAllText(file).Contains(word, StringComparison.OrdinalIgnoreCase))
                .Select(word => $"{Path.GetRelativePath(EngineFolder(), file)}: {word}"))
            .ToArray();

        Assert.Empty(naming);
    }

    private static IEnumerable<string> EngineSources() =>
        Directory.EnumerateFiles(EngineFolder(), "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".cs" or ".md" or ".csproj")
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"));

    private static string EngineFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "..", "engine"));
}
