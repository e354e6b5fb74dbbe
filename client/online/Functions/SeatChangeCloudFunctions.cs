/*
 * Each request goes through GenericCloudFunction, so success carries no data and a null exception
 * means the call was cancelled. Accepting and declining share one function name and differ in a
 * flag, while requesting and cancelling have functions of their own.
 */
using Tovrin.Delvora.Services;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>The seat-change requests; their outcome shows in the table's seat nodes, the answers only say "accepted".</summary>
public static class SeatChangeCloudFunctions
{
    public const string RequestFunctionName = "requestSeatChangeCallable";
    public const string CancelFunctionName = "cancelSeatChangeCallable";
    public const string AcceptFunctionName = "acceptSeatChangeCallable";

    public static void RequestSeatChange(byte newSeat, Action onSuccess, Action<Exception?> onError, IBackendService? backend = null) =>
        GenericCloudFunction.Request(RequestFunctionName, new Dictionary<string, object?> { ["seat"] = newSeat }, onSuccess, onError, backend);

    /// <summary>
    /// Sends no data, so the call itself names neither a seat nor a request.
    /// </summary>
    public static void CancelSeatChangeRequest(Action onSuccess, Action<Exception?> onError, IBackendService? backend = null) =>
        GenericCloudFunction.Request(CancelFunctionName, null, onSuccess, onError, backend);

    public static void AcceptSeatChange(string requesterId, Action onSuccess, Action<Exception?> onError, IBackendService? backend = null) =>
        Answer(true, requesterId, onSuccess, onError, backend);

    public static void DeclineSeatChange(string requesterId, Action onSuccess, Action<Exception?> onError, IBackendService? backend = null) =>
        Answer(false, requesterId, onSuccess, onError, backend);

    /// <summary>
    /// Declining the player "p1" sends { "accept": false, "requesterId": "p1" } to the accept
    /// function.
    /// </summary>
    private static void Answer(bool accept, string requesterId, Action onSuccess, Action<Exception?> onError, IBackendService? backend) =>
        GenericCloudFunction.Request(AcceptFunctionName,
            new Dictionary<string, object?> { ["accept"] = accept, ["requesterId"] = requesterId }, onSuccess, onError, backend);
}
