namespace Tovrin.Delvora.Publishers;

/// <summary>The backend keeps its own tally of a game's end, so an event sent from here would count twice.</summary>
public sealed class BackendGameEventPublisher : SilentGameEventPublisher;
