using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Ai;

public sealed partial class AiPlayer
{
    /// <summary>One item of the seat's queue: a table message, a bare wake-up, or the seat's own delayed collect.</summary>
    public sealed class TriggerAction
    {
        private TriggerAction(Message? message, bool isOwnCollect)
        {
            Message = message;
            IsOwnCollect = isOwnCollect;
        }

        public Message? Message { get; }

        public bool IsOwnCollect { get; }

        public static TriggerAction Trigger() => new(null, false);

        public static TriggerAction From(Message message) => new(message, false);

        public static TriggerAction OwnCollect() => new(null, true);
    }
}
