namespace Tovrin.Delvora.Models;

/// <summary>One named statistic of a profile.</summary>
public sealed class StatItem(string name, ulong value)
{
    public readonly string Name = name;

    public readonly ulong Value = value;
}
