using Polly;
using Polly.Retry;
using Tovrin.Delvora.Services.Auth;

namespace Tovrin.Delvora.Services.Transport;

/// <summary>
/// Trying again while the backend does not answer: 0.5 s after the first failure, doubling up to 30 s, with
/// jitter so that instances started together do not knock together; for as long as the caller's token lets it.
/// </summary>
public static class BackOff
{
    public static readonly TimeSpan First = TimeSpan.FromMilliseconds(500);
    public static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

    /// <summary>Retries the failures that <paramref name="retried"/> accepts; <paramref name="onRetry"/> hears each, before its wait.</summary>
    public static ResiliencePipeline While(Func<Exception, bool> retried, Action<Exception, TimeSpan>? onRetry = null) =>
        new ResiliencePipelineBuilder().AddRetry(new RetryStrategyOptions
        {
            ShouldHandle = new PredicateBuilder().Handle(retried),
            BackoffType = DelayBackoffType.Exponential,
            UseJitter = true,
            Delay = First,
            MaxDelay = Longest,
            MaxRetryAttempts = int.MaxValue,
            OnRetry = arguments =>
            {
                if (arguments.Outcome.Exception is { } failure)
                    onRetry?.Invoke(failure, arguments.RetryDelay);
                return default;
            },
        }).Build();

    /// <summary>
    /// The backend could not be reached or did not answer in time, as opposed to an answer that refuses: the
    /// failure itself or any exception it wraps.
    /// </summary>
    public static bool IsNoAnswer(Exception failure)
    {
        for (Exception? error = failure; error is not null; error = error.InnerException)
        {
            switch (error)
            {
                case AuthException { ErrorCode: BackendHttp.NetworkFailureCode }:
                case HttpRequestException or TimeoutException or TaskCanceledException:
                    return true;
                case AggregateException { InnerExceptions.Count: > 0 } aggregate when aggregate.InnerExceptions.Any(IsNoAnswer):
                    return true;
            }
        }

        return false;
    }
}
