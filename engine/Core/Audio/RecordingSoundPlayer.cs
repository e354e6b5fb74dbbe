namespace Tovrin.Engine.Audio;

/// Remembers which clips were played, in order, for tests.
public sealed class RecordingSoundPlayer : ISoundPlayer
{
    private readonly List<string> _played = [];

    public IReadOnlyList<string> Played => _played;

    public void Play(string clipName) => _played.Add(clipName);
}
