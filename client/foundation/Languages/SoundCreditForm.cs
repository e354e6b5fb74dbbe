namespace Tovrin.Delvora.Languages;

/// <summary>How one language writes a sound's credit: labelled paragraphs, then an optional closing line.</summary>
internal sealed class SoundCreditForm
{
    public static readonly SoundCreditForm English =
        new(["Title: ", "Creator: ", "Source: ", "License: ", "Modification: "], "\r\n\r\n", "No endorsement.");

    public static readonly SoundCreditForm Greek =
        new(["Τίτλος: ", "Δημιουργός: ", "Πηγή: ", "Άδεια: ", "Τροποποίηση: "], "\n\n", null);

    private readonly string[] _labels;
    private readonly string _separator;
    private readonly string? _closing;

    private SoundCreditForm(string[] labels, string separator, string? closing)
    {
        _labels = labels;
        _separator = separator;
        _closing = closing;
    }

    public string Of(SoundSource sound, string? modification = null)
    {
        var values = new[] { sound.Title, sound.Creator, sound.Source, SoundSource.License, modification };
        var paragraphs = values.Select((value, i) => value is null ? null : _labels[i] + value).Append(_closing);
        return string.Join(_separator, paragraphs.OfType<string>());
    }
}
