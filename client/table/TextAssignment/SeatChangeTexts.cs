using Tovrin.Delvora.Languages;

namespace Tovrin.Delvora.Scenes.Gaming.TextAssignment;

/// <summary>The seat-change panels' own texts, which the languages do not carry, in each language.</summary>
public sealed record SeatChangeTexts(string AskedInfo, string Reject, string WaitingInfo)
{
    public static readonly SeatChangeTexts English = new(
        "Another player asks for your seat.", "Reject", "Waiting for an answer to your seat request...");

    public static readonly SeatChangeTexts Greek = new(
        "Ένας άλλος παίκτης ζητά τη θέση σου.", "Απόρριψη", "Αναμονή για απάντηση στο αίτημα αλλαγής θέσης...");

    public static SeatChangeTexts For(ILanguage language) => language is Languages.Greek ? Greek : English;
}
