using Tovrin.Delvora.Log;
using Tovrin.Delvora.Services.Auth;
using Tovrin.Delvora.Services.Transport;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Authentication.SignInServices;

/// <summary>
/// Turns one call of the authentication service into a task of the user. A failure keeps the service's own
/// exception, with its numeric code, as the cause; its text never carries the password that was sent.
/// </summary>
internal static class SignInTask
{
    public static Task<AuthUser> Of(
        Task<BackendUser> call,
        CallingMethod method,
        Func<BackendUser, AuthUser> succeeded,
        string failedText,
        string cancelledText,
        string? password = null) =>
        call.ContinueWith(task =>
        {
            if (task.IsCanceled)
            {
                LogManager.LogWarning(method, cancelledText);
                throw new InvalidOperationException(cancelledText);
            }

            if (task.IsFaulted)
            {
                var failure = task.Exception!.InnerExceptions[0];
                var text = Redacted(failedText + failure.Message, password);
                // A refused sign-in or an unreachable backend is expected: one line, the cause is kept in the error.
                LogManager.LogWarning(method, text);
                throw new InvalidOperationException(text, failure);
            }

            return succeeded(task.Result);
        }, TaskScheduler.Default);

    public static string Redacted(string text, string? password) =>
        string.IsNullOrEmpty(password) ? text : text.Replace(password, "***", StringComparison.Ordinal);
}
