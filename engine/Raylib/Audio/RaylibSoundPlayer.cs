using Raylib_cs;
using Tovrin.Engine.Audio;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Audio;

/// Plays the built-in clips on the default sound device. Without a device it stays silent: every call does nothing.
/// Muting is the engine's audio output's concern: a muted app never reaches the player.
public sealed class RaylibSoundPlayer : ISoundPlayer, IDisposable
{
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    private readonly bool _hasDevice;

    public RaylibSoundPlayer(IEnumerable<SynthClip> clips)
    {
        Rl.InitAudioDevice();
        _hasDevice = Rl.IsAudioDeviceReady();
        if (!_hasDevice)
            return;
        foreach (var clip in clips)
            _sounds[clip.Name] = Load(clip);
    }

    public void Play(string clipName)
    {
        if (!_sounds.TryGetValue(clipName, out var sound))
            return;
        Rl.PlaySound(sound);
    }

    private static Sound Load(SynthClip clip)
    {
        var wave = Rl.LoadWaveFromMemory(".wav", WaveFile.FromSamples(ClipSynthesizer.Render(clip), ClipSynthesizer.SampleRate));
        var sound = Rl.LoadSoundFromWave(wave);
        Rl.UnloadWave(wave);
        return sound;
    }

    public void Dispose()
    {
        foreach (var sound in _sounds.Values)
            Rl.UnloadSound(sound);
        _sounds.Clear();
        if (_hasDevice)
            Rl.CloseAudioDevice();
    }
}
