namespace Tovrin.Delvora.Publishers;

/// <summary>The games service of the phone platforms; no such service is reached from here.</summary>
public sealed class GooglePlayGameEventPublisher : SilentGameEventPublisher;
