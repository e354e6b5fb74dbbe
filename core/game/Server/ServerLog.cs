using System.Reflection;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.DelvoraCore.Server;

/// <summary>Log identities made once per method, and callbacks that must not break the table when they fail.</summary>
internal static class ServerLog
{
    private const BindingFlags AnyMethod =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static CallingMethod Method(Type type, string name) =>
        CallingMethod.From(type.GetMethods(AnyMethod).First(method => method.Name == name));

    /// <summary>
    /// Runs a seat's callback. A seat that fails must not undo what the table already did, nor keep the other seats
    /// from hearing it, so the fault is logged and the table goes on.
    /// </summary>
    public static void Safely(ILoggingService log, CallingMethod method, Func<string> what, Action callback) =>
        Safely(log, method, static step => step.what(), static step => step.callback(), (what, callback));

    /// <summary>The same for a callback that takes its argument, so that a static lambda serves and nothing is captured.</summary>
    public static void Safely<T>(ILoggingService log, CallingMethod method, Func<T, string> what, Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            log.LogError(method, what(argument) + " failed: " + exception);
        }
    }
}
