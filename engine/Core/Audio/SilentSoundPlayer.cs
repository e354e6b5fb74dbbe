/*
 * Meets ISoundPlayer by ignoring the clip name, registered or not.
 */
namespace Tovrin.Engine.Audio;

public sealed class SilentSoundPlayer : ISoundPlayer
{
    public void Play(string clipName)
    {
    }
}
