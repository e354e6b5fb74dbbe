namespace Tovrin.Delvora.Ai;

/// <summary>
/// How long a computer seat waits: the quiet period after the last table message before it acts, and the
/// delay of its own collect after the first other seat collects.
/// </summary>
public readonly record struct AiSeatTiming(TimeSpan QuietPeriod, TimeSpan CollectDelay)
{
    public static readonly AiSeatTiming Default = new(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
}
