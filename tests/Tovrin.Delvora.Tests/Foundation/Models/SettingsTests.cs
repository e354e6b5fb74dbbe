/*
 * Pins down Settings as a value made of a visibility and two flags: equality, hash code, copying
 * and applying in place.
 */
using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.Delvora.Tests.Foundation.Models;

public class SettingsTests
{
    [Fact]
    public void Settings_are_equal_by_their_three_values()
    {
        var settings = new Settings(ProfileVisibility.PUBLIC, true, false);

        Assert.Equal(new Settings(ProfileVisibility.PUBLIC, true, false), settings);
        // The two flags are swapped, so a comparison that confuses them would fail here.
        Assert.NotEqual(new Settings(ProfileVisibility.PUBLIC, false, true), settings);
        Assert.True(settings.Equals(settings));
        Assert.False(settings.Equals(null));
        Assert.False(settings.Equals("PUBLIC"));
        Assert.Equal(settings, Settings.CopyFrom(settings));
    }

    /// <summary>
    /// The numbers fit a hash that multiplies by 397 and XORs in the next flag. With PUBLIC as 0:
    /// (0 ^ 1) * 397 ^ 0 = 397. With PRIVATE as 1: (397 ^ 1) * 397 ^ 1 = 157213.
    /// </summary>
    [Theory]
    [InlineData(ProfileVisibility.PUBLIC, true, false, 397)]
    [InlineData(ProfileVisibility.PRIVATE, true, true, ((397 ^ 1) * 397) ^ 1)]
    public void The_hash_code_mixes_the_three_values(ProfileVisibility visibility, bool invites, bool requests, int hash) =>
        Assert.Equal(hash, new Settings(visibility, invites, requests).GetHashCode());

    [Fact]
    public void Applying_copies_the_three_values_into_this_object()
    {
        var edited = new Settings(ProfileVisibility.PUBLIC, true, true);

        edited.ApplyFrom(new Settings(ProfileVisibility.PRIVATE, false, true));

        Assert.Equal(new Settings(ProfileVisibility.PRIVATE, false, true), edited);
    }
}
