namespace Tovrin.DelvoraCore.Gaming;

/// <summary>The kinds of act recorded inside a trick.</summary>
public enum GamePlayEventType
{
    Null = 0,
    Played = 1,
    Passed = 2,
    GaveDragon = 3,
    GaveOneOfThreeCards = 4,
}
