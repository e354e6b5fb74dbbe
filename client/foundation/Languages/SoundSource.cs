namespace Tovrin.Delvora.Languages;

/// <summary>Where one of the app's sound clips comes from; the About page credits each under its licence.</summary>
internal sealed record SoundSource(string Title, string Creator, string Source)
{
    public const string License = "https://creativecommons.org/licenses/by/3.0/";

    public static readonly SoundSource Explosion = new("Explosion", "Norvell Audio", "https://norvell.games/delvora/sounds/explosion");
    public static readonly SoundSource Achievement = new("Achievement Unlock", "Norvell Audio", "https://norvell.games/delvora/sounds/achievement");
    public static readonly SoundSource DragonRoar = new("Dragon Roar", "Norvell Audio", "https://norvell.games/delvora/sounds/dragon-roar");
    public static readonly SoundSource Phoenix = new("Phoenix Screech", "Norvell Audio", "https://norvell.games/delvora/sounds/phoenix");
    public static readonly SoundSource TichuCall = new("Tichu Call", "Norvell Audio", "https://norvell.games/delvora/sounds/tichu-call");
}
