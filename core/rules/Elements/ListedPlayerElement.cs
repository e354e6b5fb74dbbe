namespace Tovrin.DelvoraCore.Elements;

/// <summary>A player as the friends and friend-request lists show him: the shared members of both items.</summary>
public abstract class ListedPlayerElement
{
    public string? id;
    public string? username;
    public string? name;
    public string? pic;
    public long power;
    public int level;
    public PlayerStatsElement? stats;

    protected ListedPlayerElement()
    {
    }

    protected ListedPlayerElement(
        string? id, string? username, string? name, string? pic, long power, int level, PlayerStatsElement? stats)
    {
        this.id = id;
        this.username = username;
        this.name = name;
        this.pic = pic;
        this.power = power;
        this.level = level;
        this.stats = stats;
    }

    public override string ToString() => RecordText.Of(this);
}
