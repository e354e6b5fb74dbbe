/*
 * Mixes a clip's notes into one buffer: each is added at its own start, so overlapping notes sum,
 * and the total is then levelled.
 */
namespace Tovrin.Engine.Audio;

/// Renders a clip's notes to mono samples in -1..1.
public static class ClipSynthesizer
{
    public const int SampleRate = 44100;
    private const float AttackSeconds = 0.005f;

    public static float[] Render(SynthClip clip)
    {
        var samples = new float[(int)MathF.Ceiling(clip.Seconds * SampleRate)];
        // A fixed seed: the same clip sounds the same at every start.
        var noise = new Random(7);
        // The notes draw from one generator in list order, so reordering noise notes changes their
        // samples.
        foreach (var note in clip.Notes)
            Add(note, samples, noise);
        // Only a mix that is too loud is scaled: a peak of 2 halves every sample, a peak of 0.5
        // stays.
        var peak = samples.Max(MathF.Abs);
        if (peak > 1f)
            for (var i = 0; i < samples.Length; i++)
                samples[i] /= peak;
        return samples;
    }

    private static void Add(SynthNote note, float[] samples, Random noise)
    {
        var first = (int)(note.Start * SampleRate);
        // The cap keeps rounding from writing past the buffer's end.
        var count = Math.Min((int)(note.Seconds * SampleRate), samples.Length - first);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)SampleRate;
            var progress = i / (float)count;
            var hz = note.StartHz + (note.EndHz - note.StartHz) * progress;
            // Summed step by step because the pitch glides; at 441 Hz each sample adds 0.01 cycle.
            phase += hz / SampleRate;
            samples[first + i] += Oscillate(note.Wave, phase, noise) * Envelope(t, progress) * note.Volume;
        }
    }

    // A short fade in against clicks, then a decay that reaches silence at the note's end.
    private static float Envelope(float t, float progress) =>
        MathF.Min(1f, t / AttackSeconds) * (1f - progress) * (1f - progress);

    private static float Oscillate(Waveform wave, double phase, Random noise)
    {
        // Keeps the fraction of the cycle: phase 2.25 gives 0.25, the sine's crest.
        var cycle = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => MathF.Sin(cycle * MathF.Tau),
            Waveform.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
            Waveform.Square => cycle < 0.5f ? 0.6f : -0.6f,
            _ => (float)(noise.NextDouble() * 2.0 - 1.0),
        };
    }
}
