namespace Tovrin.Delvora.Log;

/// <summary>The platform's tagged log at its three levels; the engine's log is plugged in here when the client has one.</summary>
public interface ITaggedLog
{
    void Info(string tag, string message);

    void Warning(string tag, string message);

    void Error(string tag, string message);
}
