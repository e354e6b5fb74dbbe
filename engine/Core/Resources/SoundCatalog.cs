namespace Tovrin.Engine.Resources;

/// Every sound clip the app plays by name: what headless runs register, and what a back end makes sound for.
public static class SoundCatalog
{
    public static readonly IReadOnlyList<string> ClipNames =
    [
        "cards_on_table",
        "pass",
        "dogs",
        "phoenix",
        "dragon",
        "tichu_or_grand",
        "achievement",
        "bomb_start",
        "explosion",
        "notification",
        "click",
    ];

    /// Registers every catalogued clip name, as headless runs need.
    public static void RegisterHeadless(ResourceLibrary resources)
    {
        foreach (var name in ClipNames)
            resources.AddSoundClip(name);
    }
}
