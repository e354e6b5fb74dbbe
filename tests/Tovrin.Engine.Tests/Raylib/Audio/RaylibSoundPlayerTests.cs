/*
 * Checks that a sound player without a sound device logs that once and takes a Play call without
 * throwing; with a device it expects no such line.
 */
using Tovrin.Engine.Logging;
using Tovrin.Engine.Raylib.Audio;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Tests.Raylib.Audio;

// With the window's tests, whose window opens a sound player of its own.
[Collection(WindowCollection.Name)]
public sealed class RaylibSoundPlayerTests
{
    [Fact]
    public void Without_a_sound_device_one_line_says_the_sounds_are_off_and_playing_does_nothing()
    {
        // Created before the player, so that a line written while the player is built is caught.
        using var log = new MemoryLogSink("Engine");
        using var player = new RaylibSoundPlayer([]);
        var hasDevice = Rl.IsAudioDeviceReady();

        player.Play("pass");

        Assert.Equal(hasDevice ? [] : [RaylibSoundPlayer.NoDeviceLine],
            log.Entries.Where(entry => entry.Message.StartsWith("No sound device", StringComparison.Ordinal)).Select(entry => entry.Message));
    }
}
