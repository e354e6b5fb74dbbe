namespace Tovrin.DelvoraCore.Elements;

/// <summary>The answer of accepting an invitation to a table; the backend sends the score before the seat.</summary>
public sealed class GameRequestAcceptanceResponse
{
    public string? databaseUrl;
    public string? tableId;
    public string? gameId;
    public int score;
    public byte seat;

    public override string ToString() => RecordText.Of(this);
}
