namespace Tovrin.Engine.Audio;

/// Remembers which clips were played, in order, with the frame each was played in, for tests.
public sealed class RecordingSoundPlayer(Func<long> currentFrame) : ISoundPlayer
{
    private readonly List<PlayedClip> _played = [];

    public IReadOnlyList<PlayedClip> Played => _played;

    public void Play(string clipName) => _played.Add(new PlayedClip(clipName, currentFrame()));
}
