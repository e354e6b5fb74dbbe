namespace Tovrin.DelvoraCore.Elements;

/// <summary>The answer of a join: where the table lives, which game, the joiner's table seat 1 to 4 and the target score.</summary>
public class JoinTableResponse
{
    public string? databaseUrl;
    public string? tableId;
    public string? gameId;
    public byte seat;
    public int score;

    public JoinTableResponse()
    {
    }

    public JoinTableResponse(string databaseUrl, string tableId, string gameId, byte seat, int score)
    {
        this.databaseUrl = databaseUrl;
        this.tableId = tableId;
        this.gameId = gameId;
        this.seat = seat;
        this.score = score;
    }

    public override string ToString() => RecordText.Of(this);
}
