using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Utils;

/// <summary>A table message kind that no handler takes; the message is the kind's name.</summary>
public sealed class UnimplementedMessageTypeException(MessageType type) : Exception(type.ToString());
