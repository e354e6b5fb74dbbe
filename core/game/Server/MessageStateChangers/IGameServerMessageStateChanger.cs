using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

/// <summary>The rules of one kind of table message: check them against the state, then apply what passed.</summary>
public interface IGameServerMessageStateChanger
{
    MessageType GetSupportedType();

    /// <summary>Names the first rule the message breaks; never changes the state.</summary>
    ServerValidation Validate(Message message, ServerGameState state);

    /// <summary>Called only after <see cref="Validate"/> passed; does not check again.</summary>
    void Apply(Message message, ServerGameState state);
}
