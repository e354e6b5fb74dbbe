using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play;

/// <summary>Raised when a registry is asked for a play type it does not serve.</summary>
public class UnimplementedPlayInfoCreator(PlayType type) : Exception("Unimplemented " + type);
