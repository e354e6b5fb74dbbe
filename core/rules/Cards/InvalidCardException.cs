namespace Tovrin.DelvoraCore.Cards;

/// <summary>A wire card whose value, colour and alias do not belong together; the message is the card's text.</summary>
public sealed class InvalidCardException : Exception
{
    public InvalidCardException(string message)
        : base(message)
    {
    }
}
