namespace Tovrin.DelvoraCore.Elements;

public static class DateTimeIsoFormat
{
    /// <summary>The round-trip ISO 8601 form: date, time to the ten-millionth of a second, and the zone.</summary>
    public const string Iso8601Format = "O";
}
