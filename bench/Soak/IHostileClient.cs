namespace Tovrin.Bench.Soak;

/// <summary>One of the soak run's attackers: it attacks the stand-in until told to stop, then says what came of it.</summary>
public interface IHostileClient
{
    string Name { get; }

    string Outcome { get; }

    Task Run(Uri address, CancellationToken stop);
}
