namespace Tovrin.Delvora.Languages;

/// <summary>One of the app's own sounds, by the clip names it is played by; the About page credits each.</summary>
internal sealed record SoundSource(string Clips)
{
    public static readonly SoundSource Explosion = new("bomb_start, explosion");
    public static readonly SoundSource Achievement = new("achievement");
    public static readonly SoundSource DragonRoar = new("dragon");
    public static readonly SoundSource Phoenix = new("phoenix");
    public static readonly SoundSource TichuCall = new("tichu_or_grand");
}
