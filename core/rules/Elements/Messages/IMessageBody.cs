namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>Marks the records that travel as the JSON body of a table message.</summary>
public interface IMessageBody
{
}
