namespace Tovrin.Delvora.Backend.Storage;

/// <summary>So many acts at once, then one every so often.</summary>
public sealed record RateLimit(int Burst, TimeSpan Every);
