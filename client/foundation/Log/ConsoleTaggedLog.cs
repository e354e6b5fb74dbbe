namespace Tovrin.Delvora.Log;

/// <summary>Stands in for the engine's log until one is plugged in, so that no line is lost.</summary>
public sealed class ConsoleTaggedLog : ITaggedLog
{
    public static readonly ConsoleTaggedLog Instance = new();

    private ConsoleTaggedLog()
    {
    }

    public void Info(string tag, string message) => Console.WriteLine("I/" + tag + ": " + message);

    public void Warning(string tag, string message) => Console.WriteLine("W/" + tag + ": " + message);

    public void Error(string tag, string message) => Console.Error.WriteLine("E/" + tag + ": " + message);
}
