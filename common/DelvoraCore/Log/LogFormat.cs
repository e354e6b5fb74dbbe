/*
 * Builds one log entry from thread, task, time, method signature and text.
 */
using System.Globalization;

namespace Tovrin.DelvoraCore.Log;

public static class LogFormat
{
    private const string Template = "Thread#{0}-Task#{1}-{2:dd\\/MM\\/yyyy hh:mm:ss.fff tt} {3}: \n\t{4}";

    public static string ThreadTimeFormat(CallingMethod method, string text) => ThreadTimeFormat(method, text, DateTime.Now);

    /// <summary>
    /// Takes the time as an argument, so a given moment can be formatted. Outside a task the
    /// current id is null and nothing follows "Task#".
    /// </summary>
    public static string ThreadTimeFormat(CallingMethod method, string text, DateTime now) =>
        string.Format(CultureInfo.InvariantCulture, Template,
            Environment.CurrentManagedThreadId, Task.CurrentId, now, method.Signature, text);
}
