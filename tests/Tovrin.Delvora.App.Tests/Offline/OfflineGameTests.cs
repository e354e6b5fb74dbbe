using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Engine.Testing;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>Whole offline games played with the mouse, headless, through the engine's hit test.</summary>
public sealed class OfflineGameTests(ITestOutputHelper output)
{
    private static readonly TimeSpan QuietPeriod = TimeSpan.FromMilliseconds(5);

    [Theory]
    [InlineData(1000, false, 1, 11)]
    [InlineData(500, true, 2, 23)]
    public void A_person_plays_whole_games_to_the_end_screen_and_quits(int target, bool callGrand, int games, int seed)
    {
        using var errors = new ErrorLines(OfflineTableWorld.UserId);
        var app = new HeadlessApp();
        OfflineTableWorld.Open(app.Host, seed, QuietPeriod);
        var moments = new List<string>();
        var driver = new OfflineTableDriver(new HeadlessTableFrames(app), new OfflineTableDriver.Options(callGrand, games, target, moments.Add));

        driver.Play(maxFrames: 400_000, maxTime: TimeSpan.FromMinutes(3));

        output.WriteLine($"{driver.Frames} frames, {driver.RoundStarts.Count} rounds, seen: {string.Join(", ", moments)}");
        output.WriteLine(driver.Faults.Count + " faults");
        foreach (var fault in driver.Faults.Where((_, i) => i % 40 == 0).Take(30))
            output.WriteLine(fault);
        Assert.Empty(driver.Faults);
        Assert.Equal(games, driver.GamesFinished);
        Assert.True(app.Host.QuitRequested, "Quit on the end screen closes the app while it has no main menu");
        Assert.Equal(target, GameManager.Instance!.WinScore);
        Assert.Empty(errors.Lines);
    }
}
