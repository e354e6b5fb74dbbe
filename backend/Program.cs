/*
 * Turns the command line into settings, starts the backend and waits for its shutdown; an unknown
 * option, a missing value or a malformed number prints the usage and exits with 2 before anything
 * is started.
 */
using Tovrin.Delvora.Backend.Hosting;

namespace Tovrin.Delvora.Backend;

public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        BackendSettings settings;
        try
        {
            settings = BackendSettings.FromArguments(args);
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException)
        {
            await Console.Error.WriteLineAsync(exception.Message);
            await Console.Error.WriteLineAsync("Usage: dotnet run --project backend -- [--port N] [--data DIR] [--password-iterations N] [--deal-seed N] [--anonymous-burst N] [--connections-per-client N]");
            return 2;
        }

        await using var app = await BackendApp.StartAsync(settings);
        // Printed after the start, so with "--port 0" it shows the port picked.
        Console.WriteLine("Delvora backend listening on " + app.Address + ", data in " + settings.DataFolder);
        await app.WaitForShutdown();
        return 0;
    }
}
