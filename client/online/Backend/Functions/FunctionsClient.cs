using Tovrin.Delvora.Services.Transport;

namespace Tovrin.Delvora.Services.Functions;

/// <summary>The callable-functions client. The region is kept for the app's sake; the stand-in has one.</summary>
public sealed class FunctionsClient
{
    private readonly BackendHttp _http;

    internal FunctionsClient(BackendHttp http, string region)
    {
        _http = http;
        Region = region;
    }

    public string Region { get; }

    public HttpsCallableReference GetHttpsCallable(string name) => new(_http, name);
}
