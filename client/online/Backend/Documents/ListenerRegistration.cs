namespace Tovrin.Delvora.Services.Documents;

/// <summary>A document listener; stopping it twice, or from inside its own report, is harmless.</summary>
public sealed class ListenerRegistration(Action stop) : IDisposable
{
    private Action? _stop = stop;

    public void Stop() => Interlocked.Exchange(ref _stop, null)?.Invoke();

    public void Dispose() => Stop();
}
