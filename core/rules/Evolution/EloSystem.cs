/*
 * Turns the power gap between two teams into a rating change, scaled by the factor
 * DefaultEloFactors gives for the target score. It keeps no mutable state, so one shared instance
 * is enough.
 */
using System.Globalization;

namespace Tovrin.DelvoraCore.Evolution;

public sealed class EloSystem : IEloSystem
{
    public static readonly EloSystem Instance = new();

    private const double BaseAddition = 8;
    private const double MaxStrengthDifference = 5;
    private const double PowerPerStrengthStep = 100;

    private EloSystem()
    {
    }

    /// <summary>Beating a stronger team earns more, a weaker one less; the difference counts up to five steps.</summary>
    public long CalculateEloAddition(
        long winningTeamP1Power,
        long winningTeamP2Power,
        long losingTeamP1Power,
        long losingTeamP2Power,
        int winScore)
    {
        // The first operand is cast, so the whole sum runs in double and cannot overflow long.
        // Losers 1200 and 1100 against winners 1000 and 1000 give 3.
        var difference = ((double)losingTeamP1Power + losingTeamP2Power - winningTeamP1Power - winningTeamP2Power)
            / PowerPerStrengthStep;
        var held = Math.Clamp(difference, -MaxStrengthDifference, MaxStrengthDifference);
        var factor = DefaultEloFactors.GetFactorAccordingToWinThreshold(winScore);
        // With a difference of 3 and target 1000 this is (3 + 8) * 3 = 33. The clamp keeps the
        // bracket between 3 and 13, so winners never lose rating.
        return (long)Math.Round((held + BaseAddition) * factor, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Stricter than the factor lookup, which falls back to 2: a target score other than 1, 500 or
    /// 1000 throws here.
    /// </summary>
    public long PenaltyForPlayerQuitOrTimeLimit(int score) => score switch
    {
        1 or 500 => 16,
        1000 => 32,
        _ => throw new ArgumentException("Unknown win score " + score.ToString(CultureInfo.InvariantCulture)),
    };
}
