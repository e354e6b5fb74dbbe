using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Audio;

/// A clip attached to a scene object; plays from the start unless it or the whole app is muted.
public sealed class SoundSource : Component
{
    public string? Clip { get; set; }
    public bool Mute { get; set; }

    public void Play()
    {
        if (Clip is not null && !Mute && IsActiveAndEnabled)
            Host.Audio.Play(Clip);
    }
}
