namespace Tovrin.Engine.Audio;

/// Plays registered clips by name from their start. Without a sound device an implementation stays silent and never throws.
public interface ISoundPlayer
{
    void Play(string clipName);
}
