using Tovrin.Delvora.Utils;

namespace Tovrin.Delvora.Languages;

/// <summary>
/// How one language writes a sound's credit: labelled paragraphs. Every sound of the app is synthesised in code
/// from notes when it starts, so source and licence read the same for all of them.
/// </summary>
internal sealed class SoundCreditForm
{
    public static readonly SoundCreditForm English = new(
        ["Title: ", "Creator: ", "Source: ", "License: ", "Modification: "], "\r\n\r\n",
        "synthesised in code from tones and noise each time the app starts; no recording is used.",
        "part of Delvora, made by " + BuildSettings.Developer + " for the app.");

    public static readonly SoundCreditForm Greek = new(
        ["Τίτλος: ", "Δημιουργός: ", "Πηγή: ", "Άδεια: ", "Τροποποίηση: "], "\n\n",
        "συντίθεται σε κώδικα από τόνους και θόρυβο κάθε φορά που ξεκινά η εφαρμογή· δεν χρησιμοποιείται ηχογράφηση.",
        "μέρος του Delvora, φτιαγμένο από τη " + BuildSettings.Developer + " για την εφαρμογή.");

    private readonly string[] _labels;
    private readonly string _separator;
    private readonly string _source;
    private readonly string _license;

    private SoundCreditForm(string[] labels, string separator, string source, string license)
    {
        _labels = labels;
        _separator = separator;
        _source = source;
        _license = license;
    }

    public string Of(SoundSource sound, string? modification = null)
    {
        var values = new[] { sound.Clips, BuildSettings.Developer, _source, _license, modification };
        return string.Join(_separator, values.Select((value, i) => value is null ? null : _labels[i] + value).OfType<string>());
    }
}
