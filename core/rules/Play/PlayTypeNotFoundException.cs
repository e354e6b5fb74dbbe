/*
 * Passes the given text on unchanged as the exception message, optionally with the exception that
 * caused it.
 */
namespace Tovrin.DelvoraCore.Play;

public class PlayTypeNotFoundException : Exception
{
    public PlayTypeNotFoundException(string playType)
        : base(playType)
    {
    }

    public PlayTypeNotFoundException(string playType, Exception innerException)
        : base(playType, innerException)
    {
    }
}
