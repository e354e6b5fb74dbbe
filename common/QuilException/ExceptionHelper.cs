using System.Globalization;

namespace QuilException;

public static class ExceptionHelper
{
    /// <summary>The number after the last blank of the stack trace: the line of the last frame it lists.</summary>
    public static int LineNumber(Exception error)
    {
        var trace = error.StackTrace;
        if (string.IsNullOrEmpty(trace))
        {
            return 0;
        }

        var last = trace[(trace.LastIndexOf(' ') + 1)..];
        return int.TryParse(last, NumberStyles.Integer, CultureInfo.InvariantCulture, out var line) ? line : 0;
    }
}
