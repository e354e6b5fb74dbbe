/*
 * Checks the verdict on a play, created by Valid or by Invalid with a reason. Valid is not
 * accepted as a reason, so a refusal cannot pass for a permission.
 */
using Tovrin.DelvoraCore.Turn;

namespace Tovrin.DelvoraCore.Tests.GameRules.Turn;

public class TurnPlayValidationInfoTests
{
    [Fact]
    public void A_refusal_cannot_be_valid()
    {
        var error = Assert.Throws<ArgumentException>(() => TurnPlayValidationInfo.Invalid(TurnPlayValidationType.Valid));

        Assert.Equal("It should not be Valid type", error.Message);
    }

    [Fact]
    public void Only_the_valid_verdict_is_valid()
    {
        Assert.True(TurnPlayValidationInfo.Valid().IsValid);
        // Unknown is still a refusal: IsValid is true for no reason given here.
        Assert.False(TurnPlayValidationInfo.Invalid(TurnPlayValidationType.Unknown).IsValid);
        Assert.Equal("IsValid: False, Type: CannotBeat", TurnPlayValidationInfo.Invalid(TurnPlayValidationType.CannotBeat).ToString());
    }
}
