namespace Tovrin.Delvora.Events.Game;

/// <summary>What happened to the user in a game; the suffixes 1, 500 and 1000 name the table's target score.</summary>
public enum GameEventType
{
    Games = 0,
    Win1 = 1,
    Win500 = 2,
    Win1000 = 3,
    Defeat1 = 4,
    Defeat500 = 5,
    Defeat1000 = 6,
    OneTwo = 7,
    Warrior = 8,
    Tichu = 9,
    TichuOneTwo = 10,
    GrandTichu = 11,
    GrandTichuOneTwo = 12,
    Bomb = 13,
    Quit = 14,
    Tie1 = 15,
    Tie500 = 16,
    Tie1000 = 17,
}
