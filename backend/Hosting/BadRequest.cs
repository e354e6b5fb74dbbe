using Microsoft.AspNetCore.Http;

namespace Tovrin.Delvora.Backend.Hosting;

/// <summary>A request that cannot be read: it answers with the status and the text.</summary>
public sealed class BadRequest(string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    public int Status { get; } = status;
}
