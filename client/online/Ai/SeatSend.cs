using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Ai;

/// <summary>Sends one table message; the seat applies the act in the callback only once the table accepts it.</summary>
public delegate void SeatSend(MessageType kind, IMessageBody? body, Action<ServerResponse> applyAccepted);
