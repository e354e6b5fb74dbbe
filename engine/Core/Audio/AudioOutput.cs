/*
 * Hands a clip name to the sound player once mute, an earlier device failure and an unknown name
 * are ruled out, in that order, so a muted or failed output does not warn about missing clips.
 */
using Tovrin.Engine.Logging;
using Tovrin.Engine.Resources;

namespace Tovrin.Engine.Audio;

/// The host's way to the speakers, with the process-wide mute. A failing device means silence, never a crash.
public sealed class AudioOutput
{
    private readonly ISoundPlayer _player;
    private readonly ResourceLibrary _resources;
    private bool _deviceFailed;

    internal AudioOutput(ISoundPlayer player, ResourceLibrary resources)
    {
        _player = player;
        _resources = resources;
    }

    public bool Muted { get; set; }

    public void Play(string clipName)
    {
        if (Muted || _deviceFailed)
            return;
        if (!_resources.HasSoundClip(clipName))
        {
            EngineLog.Warning(Hosting.EngineHost.LogTag, $"No sound clip is named '{clipName}'.");
            return;
        }
        try
        {
            _player.Play(clipName);
        }
        catch (Exception error)
        {
            // Nothing clears this flag, so the warning is logged once and later calls return
            // before reaching the player.
            _deviceFailed = true;
            EngineLog.Warning(Hosting.EngineHost.LogTag, "Sound is off: the sound device failed: " + error.Message);
        }
    }
}
