using Tovrin.DelvoraCore.Elements.Messages;

namespace Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;

/// <summary>Applies one kind of table message of another seat to the client game model and the screen.</summary>
public interface IReceivedMessageHandler
{
    void Handle(Message message);
}
