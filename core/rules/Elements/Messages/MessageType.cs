namespace Tovrin.DelvoraCore.Elements.Messages;

/// <summary>The kinds of table message; they travel as these numbers, and no kind has the number 1.</summary>
public enum MessageType
{
    StartPressed = 0,
    ContinuePressed = 2,
    GrandPressed = 3,
    TichuPressed = 4,
    NumOfCards = 5,
    ReadyToGive = 6,
    ThreeCardsExchange = 7,
    CollectPressed = 8,
    MahjongOwner = 9,
    Play = 10,
    Pass = 11,
    Dragon = 12,
    WillThrowBomb = 13,
    GiveTakeLate = 14,
    WinPointsThreshold = 15,
    DistributionFirst8 = 16,
    DistributionLast6 = 17,
}
