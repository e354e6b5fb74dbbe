/*
 * Carries a mutable power and level pair; a clone can change without touching the profile it came
 * from.
 */
namespace Tovrin.DelvoraCore.Gaming;

/// <summary>A participant's rating.</summary>
public class GameProfile
{
    public GameProfile(long power, long level)
    {
        Power = power;
        Level = level;
    }

    public long Power { get; set; }
    public long Level { get; set; }

    public GameProfile Clone() => new(Power, Level);
}
