using Microsoft.AspNetCore.Http;

namespace Tovrin.Delvora.Backend.Functions;

/// <summary>A refused call; its message reaches the client verbatim, with a 4xx status (400 unless said).</summary>
public sealed class FunctionFailure(string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    public int Status { get; } = status;

    public static FunctionFailure TooManyRequests(string what) =>
        new("Too many " + what + "; try again later", StatusCodes.Status429TooManyRequests);
}
