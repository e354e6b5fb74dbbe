namespace Tovrin.Engine.Logging;

/// Appends each entry as one line to a file, for example in the data folder.
public sealed class FileLogSink : ILogSink
{
    private readonly object _gate = new();
    private readonly string _path;

    public FileLogSink(string path)
    {
        _path = path;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    public void Write(LogEntry entry)
    {
        var line = DateTime.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture) + " " + entry + Environment.NewLine;
        lock (_gate)
            File.AppendAllText(_path, line);
    }
}
