using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>A player's rating and level, as a backend knows them; the in-process server never does.</summary>
public class PlayerGlobalGameDetails
{
    public long power;
    public long level;

    public PlayerGlobalGameDetails(long power, long level)
    {
        this.power = power;
        this.level = level;
    }

    public override string ToString() => FieldsText.Of(("power", power), ("level", level));
}
