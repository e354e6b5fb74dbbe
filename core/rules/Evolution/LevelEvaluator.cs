namespace Tovrin.DelvoraCore.Evolution;

/// <summary>
/// Experience and level from the statistics. Level L covers the experience from 50·L·(L−1) to 50·L·(L+1) − 1,
/// so each level is 100 experience wider than the one before.
/// </summary>
public static class LevelEvaluator
{
    public const ulong ExpWin1 = 50;
    public const ulong ExpWin500 = 100;
    public const ulong ExpWin1000 = 200;
    public const ulong ExpTie1 = 10;
    public const ulong ExpTie500 = 20;
    public const ulong ExpTie1000 = 40;
    public const ulong ExpDefeat1 = 5;
    public const ulong ExpDefeat500 = 10;
    public const ulong ExpDefeat1000 = 20;
    public const ulong ExpOneTwo = 50;
    public const ulong ExpTichuOneTwo = 75;
    public const ulong ExpTichu = 25;
    public const ulong ExpGrandTichu = 50;
    public const ulong ExpGrandTichuOneTwo = 100;
    public const ulong ExpWarrior = 50;
    public const ulong ExpBomb = 10;
    public const ulong ExpQuit = 0;

    private const ulong LevelStep = 100;

    public static ulong GetExp(PlayerStats playerStats) =>
        ExpWin1 * playerStats.Wins1
        + ExpWin500 * playerStats.Wins500
        + ExpWin1000 * playerStats.Wins1000
        + ExpTie1 * playerStats.Ties1
        + ExpTie500 * playerStats.Ties500
        + ExpTie1000 * playerStats.Ties1000
        + ExpDefeat1 * playerStats.Defeats1
        + ExpDefeat500 * playerStats.Defeats500
        + ExpDefeat1000 * playerStats.Defeats1000
        + ExpOneTwo * playerStats.OneTwos
        + ExpTichuOneTwo * playerStats.TichuOneTwos
        + ExpTichu * playerStats.Tichus
        + ExpGrandTichu * playerStats.Grands
        + ExpGrandTichuOneTwo * playerStats.GrandOneTwo
        + ExpWarrior * playerStats.Warrior
        + ExpBomb * playerStats.Bombs
        + ExpQuit * playerStats.Quits;

    /// <summary>
    /// The level whose range holds the experience. Solved in closed form and corrected in 128-bit arithmetic:
    /// summing 100 + 200 + … could wrap near the top of the 64-bit range and never exceed the experience.
    /// </summary>
    public static uint GetLevelByExp(ulong exp)
    {
        var level = Math.Max(1UL, (ulong)((1 + Math.Sqrt(1 + (exp / 12.5))) / 2));
        while (LevelStart(level + 1) <= exp)
        {
            level++;
        }

        while (level > 1 && LevelStart(level) > exp)
        {
            level--;
        }

        return (uint)level;
    }

    public static ulong GetLevel(PlayerStats playerStats) => GetLevelByExp(GetExp(playerStats));

    public static uint GetGlobalExpForLevel(uint level) => 50 * level * (level + 1);

    public static uint GetLocalExpForLevel(uint level) => (uint)LevelStep * level;

    public static float GetPercentage(PlayerStats playerStats)
    {
        var exp = GetExp(playerStats);
        var level = (ulong)GetLevelByExp(exp);
        var span = LevelStep * level;
        var toNextLevel = LevelStart(level + 1) - exp;
        return (float)(span - toNextLevel) / span;
    }

    private static UInt128 LevelStart(ulong level) => (UInt128)50 * level * (level - 1);
}
