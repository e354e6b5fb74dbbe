namespace Tovrin.Engine.Audio;

/// A named sound clip described by its notes, rendered to samples when the audio starts.
public sealed record SynthClip(string Name, IReadOnlyList<SynthNote> Notes)
{
    public float Seconds => Notes.Max(note => note.Start + note.Seconds);
}
