using System.Collections.Frozen;
using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

/// <summary>One changer per kind a seat may send; the kinds the server sends itself have none.</summary>
public static class AllMessageServerStateChangers
{
    public static readonly IReadOnlyList<IGameServerMessageStateChanger> Validators =
    [
        new StartPressedMessageServerStateChanger(),
        new ContinuePressedMessageServerStateChanger(),
        new GrandPressedMessageServerStateChanger(),
        new TichuPressedMessageServerStateChanger(),
        new NumOfCardsMessageServerStateChanger(),
        new ReadyToGiveMessageServerStateChanger(),
        new ThreeCardsExchangeMessageServerStateChanger(),
        new CollectPressedMessageServerStateChanger(),
        new PlayMessageServerStateChanger(),
        new PassMessageServerStateChanger(),
        new DragonMessageServerStateChanger(),
        new WillThrowBombMessageServerStateChanger(),
        new SetWinScoreMessageStateChanger(),
    ];

    // Looked up twice in every handling.
    private static readonly FrozenDictionary<MessageType, IGameServerMessageStateChanger> ByType =
        Validators.ToFrozenDictionary(changer => changer.GetSupportedType());

    public static IGameServerMessageStateChanger GetByMessageType(MessageType type) =>
        Find(type) ?? throw new NotImplementedException("Not implemented for type: " + type);

    /// <summary>The changer of the kind, or none for a kind that no seat may send.</summary>
    public static IGameServerMessageStateChanger? Find(MessageType type) =>
        ByType.GetValueOrDefault(type);
}
