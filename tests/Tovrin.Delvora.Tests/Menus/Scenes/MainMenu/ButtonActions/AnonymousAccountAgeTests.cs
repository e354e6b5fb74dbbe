/*
 * Checks how the age of an anonymous account is worked out in days from its creation time and a
 * given current time, so no test depends on the real clock.
 */
using Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

namespace Tovrin.Delvora.Tests.Menus.Scenes.MainMenu.ButtonActions;

public sealed class AnonymousAccountAgeTests
{
    /// <summary>
    /// Half an hour after the clocks go forward in the EU, where subtracting local times would be
    /// an hour off.
    /// </summary>
    private static readonly DateTime Now = new(2026, 3, 29, 1, 30, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(2.0, 2.0)]
    [InlineData(3.0, 3.0)]
    [InlineData(4.0, 4.0)]
    public void The_age_is_now_in_utc_minus_the_records_utc_creation(double daysAgo, double age) =>
        Assert.Equal(age, PlayOnlineOrWithFriendsCommonButtonAction.AnonymousAccountDays(Now.AddDays(-daysAgo), Now), 6);

    [Fact]
    public void A_local_creation_time_counts_from_the_same_instant()
    {
        // ToLocalTime changes the clock reading and the kind but not the instant. Subtracting
        // DateTime values ignores the kind, so the method must convert first to get 3.5.
        var created = Now.AddDays(-3.5);
        Assert.Equal(3.5, PlayOnlineOrWithFriendsCommonButtonAction.AnonymousAccountDays(created.ToLocalTime(), Now), 6);
    }

    [Fact]
    public void A_record_without_creation_time_counts_as_new() =>
        Assert.Equal(0d, PlayOnlineOrWithFriendsCommonButtonAction.AnonymousAccountDays(null, Now));
}
