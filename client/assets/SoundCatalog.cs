/*
 * Builds the app's sound effects as short lists of synthesised notes. All is filled once, when the
 * class is initialised, through Note for single tones or noise and Chord for sine tones that start
 * together.
 */
using Tovrin.Engine.Audio;

namespace Tovrin.Delvora.Assets;

/// The app's own sound clips, made of synthesised notes. Names are the ones the client plays them by.
public static class SoundCatalog
{
    /// <summary>
    /// In achievement the spreads join three chords into one list. They start at 0, 0.15 and 0.3
    /// and the first two last 0.2, so each runs 0.05 into the next.
    /// </summary>
    public static IReadOnlyList<SynthClip> All { get; } =
    [
        new("cards_on_table", [Note(0f, 0.06f, 0f, 0f, Waveform.Noise, 0.5f), Note(0.05f, 0.07f, 0f, 0f, Waveform.Noise, 0.35f)]),
        new("pass", [Note(0f, 0.18f, 520f, 390f, Waveform.Triangle, 0.5f)]),
        new("dogs", [Note(0f, 0.12f, 330f, 250f, Waveform.Square, 0.35f), Note(0.16f, 0.14f, 300f, 220f, Waveform.Square, 0.35f)]),
        new("phoenix", [Note(0f, 0.5f, 440f, 1320f, Waveform.Sine, 0.5f), Note(0.1f, 0.45f, 660f, 1760f, Waveform.Sine, 0.25f)]),
        new("dragon", [Note(0f, 0.7f, 110f, 70f, Waveform.Square, 0.45f), Note(0f, 0.6f, 0f, 0f, Waveform.Noise, 0.2f)]),
        new("tichu_or_grand", Chord(0f, 0.45f, 523.25f, 659.25f, 783.99f)),
        new("achievement", [.. Chord(0f, 0.2f, 523.25f), .. Chord(0.15f, 0.2f, 659.25f), .. Chord(0.3f, 0.5f, 783.99f, 1046.5f)]),
        new("bomb_start", [Note(0f, 0.35f, 180f, 900f, Waveform.Triangle, 0.5f)]),
        new("explosion", [Note(0f, 1.2f, 0f, 0f, Waveform.Noise, 0.8f), Note(0f, 0.9f, 90f, 40f, Waveform.Sine, 0.7f)]),
        new("notification", [Note(0f, 0.12f, 880f, 880f, Waveform.Sine, 0.45f), Note(0.1f, 0.2f, 1318.5f, 1318.5f, Waveform.Sine, 0.4f)]),
        new("click", [Note(0f, 0.03f, 1200f, 800f, Waveform.Triangle, 0.4f)]),
    ];

    /// <summary>
    /// The floats are positional, so swapping two still compiles but changes the sound.
    /// </summary>
    private static SynthNote Note(float start, float seconds, float startHz, float endHz, Waveform wave, float volume) =>
        new(start, seconds, startHz, endHz, wave, volume);

    /// <summary>
    /// Passes each pitch as both start and end, so it holds steady; three pitches give three notes
    /// of volume 0.3.
    /// </summary>
    private static SynthNote[] Chord(float start, float seconds, params float[] pitches) =>
        [.. pitches.Select(hz => Note(start, seconds, hz, hz, Waveform.Sine, 0.3f))];
}
