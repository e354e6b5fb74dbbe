using Microsoft.Extensions.Hosting;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>Runs every table's clocks once a second, on the server's own time.</summary>
public sealed class TableClockService(TableDirectory tables, TimeProvider clock) : BackgroundService
{
    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1), clock);
        while (await timer.WaitForNextTickAsync(stoppingToken))
        {
            tables.Tick(clock.GetUtcNow());
        }
    }
}
