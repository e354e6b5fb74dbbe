namespace Tovrin.Delvora.Utils;

/// <summary>A counter that any thread may change.</summary>
public sealed class AtomicInt
{
    private int _value;

    public int Value => _value;

    public void Inc() => Interlocked.Increment(ref _value);

    public void Dec() => Interlocked.Decrement(ref _value);
}
