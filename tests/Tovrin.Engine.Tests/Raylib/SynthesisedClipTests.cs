/*
 * Checks the sounds at two stages: the samples that ClipSynthesizer renders for each catalogue
 * clip, and the bytes that WaveFile makes of samples. The first test runs once per clip name, the
 * second reads the header at its fixed offsets.
 */
using System.Buffers.Binary;
using System.Text;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Raylib.Audio;

namespace Tovrin.Engine.Tests.Raylib;

public sealed class SynthesisedClipTests
{
    public static TheoryData<string> ClipNames => [.. SoundCatalog.All.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void Every_clip_is_short_audible_unclipped_and_starts_and_ends_in_silence(string name)
    {
        // Single also fails when two clips share a name.
        var clip = SoundCatalog.All.Single(c => c.Name == name);

        var samples = ClipSynthesizer.Render(clip);

        Assert.InRange(samples.Length / (float)ClipSynthesizer.SampleRate, 0.02f, 2f);
        var peak = samples.Max(MathF.Abs);
        Assert.InRange(peak, 0.1f, 1f);
        Assert.True(MathF.Abs(samples[0]) < 0.05f, "a clip that starts loud clicks");
        Assert.True(MathF.Abs(samples[^1]) < 0.05f, "a clip that stops loud clicks");
    }

    [Fact]
    public void A_wave_file_holds_its_samples_as_mono_16_bit_pcm()
    {
        float[] samples = [0f, 1f, -1f, 2f, 0.5f];

        var bytes = WaveFile.FromSamples(samples, 44100);

        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal("WAVE", Encoding.ASCII.GetString(bytes, 8, 4));
        // The RIFF size leaves out the first 8 bytes, the tag and the size field itself.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(samples.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        short[] stored = [.. Enumerable.Range(0, samples.Length).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i)))];
        // The scale is 32767 both ways, so -1 becomes -32767. The 2 is clamped to the maximum, and
        // 0.5 gives 16383.5, which is rounded to 16384.
        Assert.Equal([0, short.MaxValue, -short.MaxValue, short.MaxValue, 16384], stored);
    }
}
