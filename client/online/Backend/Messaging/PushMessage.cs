namespace Tovrin.Delvora.Services.Messaging;

/// <summary>A data message pushed to this device.</summary>
public sealed record PushMessage(
    string Priority,
    IReadOnlyDictionary<string, string> Data,
    string From,
    string MessageId,
    string MessageType,
    string? Notification);
