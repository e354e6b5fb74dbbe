using Tovrin.Delvora.Backend.Hosting;

namespace Tovrin.Delvora.Backend.Tests.Support;

/// <summary>A stand-in whose tables deal from a fixed seed, so that a whole game replays the same way.</summary>
public sealed class SeededBackend : RunningBackend
{
    public const int DealSeed = 7;

    protected override BackendSettings Adjust(BackendSettings settings) =>
        settings with { DealSeed = DealSeed };
}
