/*
 * Forwards tag and message unchanged to the EngineLog method of the same level; the private
 * constructor leaves one shared instance, which holds no state.
 */
using Tovrin.Engine.Logging;

namespace Tovrin.Delvora.Log;

/// <summary>The engine's tagged log, where the client's lines belong.</summary>
public sealed class EngineTaggedLog : ITaggedLog
{
    public static readonly EngineTaggedLog Instance = new();

    private EngineTaggedLog()
    {
    }

    public void Info(string tag, string message) => EngineLog.Info(tag, message);

    public void Warning(string tag, string message) => EngineLog.Warning(tag, message);

    public void Error(string tag, string message) => EngineLog.Error(tag, message);
}
