namespace Tovrin.Engine.Audio;

/// One tone of a clip: its pitch glides from StartHz to EndHz; it fades in quickly and dies away.
/// Notes with the same Start sound together.
public sealed record SynthNote(float Start, float Seconds, float StartHz, float EndHz, Waveform Wave, float Volume);
