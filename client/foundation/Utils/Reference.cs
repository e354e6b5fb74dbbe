namespace Tovrin.Delvora.Utils;

/// <summary>A holder shared by closures that must see an object made after them.</summary>
public sealed class Reference<T>
{
#pragma warning disable IDE1006 // The callers' name for the held object.
    public T? item { get; set; }
#pragma warning restore IDE1006
}
