using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// Online, from the start until the game begins: every period the table is asked to check the seats' time limits,
/// so that a player who never answers is found. One check runs at a time; it ends when it is no longer needed or
/// is cancelled, and it always lets the next one start.
/// </summary>
public sealed class PlayersActivenessCheck(TimeSpan period, Func<bool> stillNeeded, Action check)
{
    private static readonly CallingMethod CheckMethod = CallingMethod.From(typeof(PlayersActivenessCheck).GetMethod(nameof(Start))!);

    private CancellationTokenSource? _cancellation;
    private int _running;

    public bool IsRunning => Volatile.Read(ref _running) == 1;

    /// <summary>Any thread; a check already running goes on and no second one starts.</summary>
    public Task Start()
    {
        if (Interlocked.CompareExchange(ref _running, 1, 0) != 0)
            return Task.CompletedTask;
        _cancellation?.Cancel();
        var source = new CancellationTokenSource();
        _cancellation = source;
        // Not started with the token: a check cancelled before it runs must still run to clear its flag.
        return Task.Run(() => Run(source.Token));
    }

    public void Cancel() => _cancellation?.Cancel();

    private void Run(CancellationToken token)
    {
        try
        {
            while (!token.WaitHandle.WaitOne(period))
            {
                if (!stillNeeded())
                {
                    LogManager.Log(CheckMethod, "stopping player activeness check");
                    return;
                }

                LogManager.Log(CheckMethod, "check player activeness fire");
                check();
            }

            LogManager.Log(CheckMethod, "cancelled: player activeness check");
        }
        catch (Exception failure)
        {
            LogManager.LogError(CheckMethod, "The player activeness check failed", failure);
        }
        finally
        {
            Interlocked.Exchange(ref _running, 0);
        }
    }
}
