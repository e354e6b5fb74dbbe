using Tovrin.Delvora.Services.Auth;

namespace Tovrin.Delvora.Utils;

public static class InnerExceptionFinder
{
    /// <summary>The backend's own failure, the one that carries its numeric error code, wherever it sits in the chain.</summary>
    public static AuthException? FindBackendInnerException(Exception? exception) => FindInnerException<AuthException>(exception);

    /// <summary>The first exception of exactly that class in the chain of inner exceptions; a subclass does not match.</summary>
    public static TException? FindInnerException<TException>(Exception? exception) where TException : Exception
    {
        for (var current = exception; current is not null; current = current.InnerException)
        {
            if (current.GetType() == typeof(TException))
                return (TException)current;
        }

        return null;
    }
}
