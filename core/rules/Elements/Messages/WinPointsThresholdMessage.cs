namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>The target score chosen before the start: 1, 500 or 1000.</summary>
public sealed class WinPointsThresholdMessage(int value) : IMessageBody
{
    public int value = value;
}
