namespace Tovrin.Delvora.App.Tests.Online;

/// <summary>The instances of one online table stepped in turn, as four screens run side by side.</summary>
public static class OnlineTable
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>Steps every instance still at the table, each acting as a person would when asked to, until the condition holds.</summary>
    public static void Until(List<TableInstance> players, Func<bool> condition, string what, bool acting = false)
    {
        var deadline = DateTime.UtcNow + Limit;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException("Still not true: " + what + Environment.NewLine
                    + string.Join(Environment.NewLine, players.Select(player => player.Name + " " + (string)player.Driver.Describe())) + Environment.NewLine
                    + string.Join(Environment.NewLine, players.SelectMany(player => ((string[])player.Driver.LogTail).TakeLast(15).Select(line => player.Name + ": " + line))));
            }

            var acted = false;
            foreach (var player in players.Where(player => !(bool)player.Driver.Done))
            {
                if (acting)
                {
                    acted |= (bool)player.Driver.Tick();
                }
                else
                {
                    player.Driver.Step();
                }
            }

            if (!acted)
            {
                Thread.Sleep(2);
            }
        }
    }
}
