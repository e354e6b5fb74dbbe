/*
 * Names each outcome of checking a play; only Valid makes TurnPlayValidationInfo.IsValid true.
 */
namespace Tovrin.DelvoraCore.Turn;

public enum TurnPlayValidationType
{
    Unknown = 0,
    InvalidCombination = 1,
    Valid = 2,
    ShouldPlayBomb = 3,
    WithoutWishedNumber = 4,
    CannotBeat = 5,
}
