using Tovrin.Delvora.Scenes.Gaming.Actions;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// The four seats' give and take countdowns, started together; only the first expiry of a run is passed on, as
/// one question to the table settles every seat.
/// </summary>
public sealed class MultiTimeManager : IOnTimeLimitAction, IMultiTextTimeManager
{
    private readonly List<SingleTextTimeManager> _timeManagers;
    private readonly List<Label> _times;
    private bool _hasExpired;

    /// <param name="times">The time texts of the seats Me, Right, Op and Left, in this order.</param>
    public MultiTimeManager(Behaviour host, int limit, List<Label> times, IOnTimeLimitAction onTimeExpired)
    {
        _timeManagers = times.Select(time => new SingleTextTimeManager(host, limit, time, this)).ToList();
        _times = times;
        OnTimeExpired = onTimeExpired;
    }

    public IOnTimeLimitAction OnTimeExpired { get; }

    void IOnTimeLimitAction.OnTimeExpired(ITimeManager timeManager)
    {
        if (_hasExpired)
            return;
        _hasExpired = true;
        OnTimeExpired.OnTimeExpired(this);
    }

    public void SetActive(PovSeat seat, bool show) => _times[seat.Array].SceneObject.SetActive(show);

    public void Stop(PovSeat seat) => _timeManagers[seat.Array].Stop();

    public void Start()
    {
        _hasExpired = false;
        _timeManagers.ForEach(countdown => countdown.Start());
    }

    public void Start(int timeLimit)
    {
        _hasExpired = false;
        _timeManagers.ForEach(countdown => countdown.Start(timeLimit));
    }

    public void RefreshIfActive(int timeLimit) => _timeManagers.ForEach(countdown => countdown.RefreshIfActive(timeLimit));

    public void Stop() => _timeManagers.ForEach(countdown => countdown.Stop());
}
