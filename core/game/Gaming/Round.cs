namespace Tovrin.DelvoraCore.Gaming;

/// <summary>A round over the model's own player class.</summary>
public class Round : Round<Player>
{
    public Round(List<Player> players, int id) : base(players, id)
    {
    }
}
