/*
 * Checks when a sound reaches the player: the clip must be known, and neither the host's audio nor
 * the source may be muted. It also checks that a broken sound device does not disturb the caller.
 */
using Tovrin.Engine.Audio;
using Tovrin.Engine.Hosting;

namespace Tovrin.Engine.Tests.Core.Audio;

public sealed class AudioOutputTests
{
    private readonly TestWorld _world = new();

    [Fact]
    public void Sound_plays_only_known_clips_and_not_while_muted()
    {
        var source = _world.Child("sound").AddComponent<SoundSource>();
        source.Clip = "explosion";

        _world.App.Step(2);
        source.Play();
        _world.App.Host.Audio.Muted = true;
        source.Play();
        _world.App.Host.Audio.Muted = false;
        source.Mute = true;
        source.Play();
        _world.App.Host.Audio.Play("unknown");

        // Of the four calls only the first is heard. The 2 matches the two frames stepped before
        // it.
        Assert.Equal([new PlayedClip("explosion", 2)], _world.App.Sound.Played);
    }

    [Fact]
    public void A_failing_sound_device_means_silence_from_then_on()
    {
        var player = new BrokenPlayer();
        var host = new EngineHost(EngineServices.Headless() with { Sound = player });
        _world.App.Host.MakeCurrent();
        // The clip must be known to this host, or the player would not be called at all and the
        // count would stay at 0.
        host.Resources.AddSoundClip("click");

        host.Audio.Play("click");
        host.Audio.Play("click");

        // The first failure is swallowed, or it would end the test, and after it the player is not
        // tried again.
        Assert.Equal(1, player.Calls);
    }

    private sealed class BrokenPlayer : ISoundPlayer
    {
        public int Calls { get; private set; }

        public void Play(string clipName)
        {
            Calls++;
            throw new InvalidOperationException("no audio device");
        }
    }
}
