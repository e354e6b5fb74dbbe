namespace Tovrin.DelvoraCore.Gaming;

/// <summary>Two partners and the point holders they share with the game and the round.</summary>
public class Team
{
    public Team(Player p1, Player p2, Integer gamePoints)
    {
        Players = new List<Player> { p1, p2 };
        GamePoints = gamePoints;
    }

    public List<Player> Players { get; }
    public Integer GamePoints { get; }
    public Integer CurrentRoundPoints { get; set; } = new();

    public static Team CreateAndAssign(Player p1, Player p2, Integer gamePoints)
    {
        var team = new Team(p1, p2, gamePoints);
        p1.Team = team;
        p2.Team = team;
        return team;
    }
}
