/*
 * Runs one countdown as a routine on a host behaviour. The public Start overloads choose the text
 * and the limit and end in the private Start, which stops the old routine, hides the old text and
 * starts Countdown. Countdown shows the text, rewrites it at each step and reports to
 * OnTimeExpired once the total falls below zero. The last text and routine are kept, so that Stop
 * and RefreshIfActive act on the latest run.
 */
using Tovrin.Delvora.Scenes.Gaming.Actions;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// A countdown on one text at a time, ticking once a second of scene time; it reports its expiry one second after
/// showing "00:00". Hiding its text is the silent way to stop it.
/// </summary>
public sealed class SingleTextTimeManager : ISingleTextTimeManager
{
    private const int RedFromSeconds = 10;

    private static readonly Color Running = new(1f, 1f, 1f, 1f);
    private static readonly Color RunningOut = new(1f, 0f, 0f, 1f);

    private readonly Behaviour _behaviour;
    private readonly int _limit;
    private Routine? _runTimeRoutine;
    private Label? _lastText;

    public SingleTextTimeManager(Behaviour host, int limit, IOnTimeLimitAction onTimeExpired)
    {
        _behaviour = host;
        _limit = limit;
        OnTimeExpired = onTimeExpired;
    }

    public SingleTextTimeManager(Behaviour host, int limit, Label time, IOnTimeLimitAction onTimeExpired)
        : this(host, limit, onTimeExpired) =>
        _lastText = time;

    public IOnTimeLimitAction OnTimeExpired { get; }

    public void Start(Label time) => Start(time, _limit);

    public void Start() => Start(LastText, _limit);

    public void Start(int timeLimit) => Start(LastText, timeLimit);

    public void RefreshIfActive(int timeLimit)
    {
        if (_lastText is { IsActiveAndEnabled: true })
            Start(_lastText, timeLimit);
    }

    public void Stop()
    {
        // Null until the first Start, so stopping a countdown that never ran leaves its label's
        // visibility alone. A finished run keeps its routine, so Stop still hides the label after
        // expiry.
        if (_runTimeRoutine is null)
            return;
        _lastText?.SceneObject.SetActive(false);
        _runTimeRoutine.Stop();
    }

    /// <summary>
    /// Null only after the constructor without a label, until Start(Label) supplies one.
    /// </summary>
    private Label LastText => _lastText ?? throw new InvalidOperationException("The countdown has no time text to run on yet.");

    private void Start(Label time, int limit)
    {
        if (_runTimeRoutine is not null)
        {
            _runTimeRoutine.Stop();
            // This must come before _lastText is replaced, or the old seat's text would stay
            // visible. If the same label is reused, Countdown shows it again.
            _lastText?.SceneObject.SetActive(false);
        }

        _lastText = time;
        _runTimeRoutine = _behaviour.StartRoutine(Countdown(time, limit));
    }

    /// <summary>
    /// With a limit of 60 the text reads "01:00"; seconds then drops to -1, which borrows a minute
    /// and gives "00:59".
    /// </summary>
    private IEnumerable<Wait> Countdown(Label text, int limit)
    {
        var total = limit;
        var minutes = limit / 60;
        var seconds = limit % 60;
        text.Color = Running;
        text.SceneObject.SetActive(true);
        while (true)
        {
            if (total < 0)
            {
                OnTimeExpired.OnTimeExpired(this);
                yield break;
            }

            // A text destroyed with its seat ends the countdown as quietly as a hidden one.
            if (text.SceneObject.IsDestroyed || !text.SceneObject.ActiveSelf)
                yield break;
            if (seconds == -1)
            {
                minutes--;
                seconds = 59;
            }

            if (seconds <= 59)
                text.Content = CountdownText.Of(minutes, seconds);
            // Set once, on the step that shows "00:10"; the colour then stays until a new run
            // resets it.
            if (total == RedFromSeconds)
                text.Color = RunningOut;
            seconds--;
            total--;
            yield return Wait.Seconds(1f);
        }
    }
}
