namespace Tovrin.DelvoraCore.Elements;

/// <summary>
/// The stored form of a player's statistics. The digits 1, 500 and 1000 name the target score; tichus12 and grands12
/// count one-twos achieved with a Tichu and with a Grand Tichu.
/// </summary>
public sealed class PlayerStatsElement
{
    public ulong games;
    public ulong wins1;
    public ulong wins500;
    public ulong wins1000;
    public ulong defeats1;
    public ulong defeats500;
    public ulong defeats1000;
    public ulong ties1;
    public ulong ties500;
    public ulong ties1000;
    public ulong oneTwos;
    public ulong tichus;
    public ulong tichusLost;
    public ulong tichus12;
    public ulong grands;
    public ulong grandsLost;
    public ulong grands12;
    public ulong warrior;
    public ulong bombs;
    public ulong quits;

    public PlayerStatsElement()
    {
    }

    /// <summary>Every finished game ends in a win, a defeat, a tie or a quit, so the games are their sum.</summary>
    public PlayerStatsElement(
        ulong wins1,
        ulong wins500,
        ulong wins1000,
        ulong defeats1,
        ulong defeats500,
        ulong defeats1000,
        ulong ties1,
        ulong ties500,
        ulong ties1000,
        ulong oneTwos,
        ulong tichus,
        ulong tichusLost,
        ulong tichus12,
        ulong grands,
        ulong grandsLost,
        ulong grands12,
        ulong warrior,
        ulong bombs,
        ulong quits)
    {
        this.wins1 = wins1;
        this.wins500 = wins500;
        this.wins1000 = wins1000;
        this.defeats1 = defeats1;
        this.defeats500 = defeats500;
        this.defeats1000 = defeats1000;
        this.ties1 = ties1;
        this.ties500 = ties500;
        this.ties1000 = ties1000;
        this.oneTwos = oneTwos;
        this.tichus = tichus;
        this.tichusLost = tichusLost;
        this.tichus12 = tichus12;
        this.grands = grands;
        this.grandsLost = grandsLost;
        this.grands12 = grands12;
        this.warrior = warrior;
        this.bombs = bombs;
        this.quits = quits;
        games = wins1 + wins500 + wins1000 + defeats1 + defeats500 + defeats1000 + ties1 + ties500 + ties1000 + quits;
    }

    public override string ToString() => RecordText.Of(this);
}
