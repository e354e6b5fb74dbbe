namespace Tovrin.DelvoraCore.Evolution;

/// <summary>Longer games move the rating further.</summary>
public static class DefaultEloFactors
{
    public static int GetFactorAccordingToWinThreshold(int winThreshold) => winThreshold switch
    {
        1 => 1,
        500 => 2,
        1000 => 3,
        _ => 2,
    };
}
