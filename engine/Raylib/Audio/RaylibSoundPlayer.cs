using Raylib_cs;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Logging;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Audio;

/// Plays the clips on the default sound device. Without a device it says so in one line and stays silent: every call
/// does nothing.
/// Muting is the engine's audio output's concern: a muted app never reaches the player.
public sealed class RaylibSoundPlayer : ISoundPlayer, IDisposable
{
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    public const string NoDeviceLine = "No sound device: sounds are off";

    private readonly bool _hasDevice;

    public RaylibSoundPlayer(IEnumerable<SynthClip> clips)
    {
        AlsaMessages.Silence();
        // raylib's own warning about the device would only repeat the line below.
        Rl.SetTraceLogLevel(TraceLogLevel.None);
        Rl.InitAudioDevice();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        _hasDevice = Rl.IsAudioDeviceReady();
        if (!_hasDevice)
        {
            EngineLog.Warning(EngineHost.LogTag, NoDeviceLine);
            return;
        }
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
