using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Backend.Documents;

/// <summary>The counters of a player's statistics, named as their stored record names them.</summary>
public static class PlayerStatsFields
{
    public static readonly IReadOnlyList<string> Names = typeof(PlayerStatsElement).GetFields()
        .Where(field => field.FieldType == typeof(ulong))
        .Select(field => field.Name)
        .ToList();
}
