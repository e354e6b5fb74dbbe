namespace Tovrin.Delvora.Backend.Tests.Support;

/// <summary>The loopback stand-in as a test fixture.</summary>
public class RunningBackend : LoopbackBackend, IAsyncLifetime
{
    public Task InitializeAsync() => Start();

    public Task DisposeAsync() => Stop();
}
