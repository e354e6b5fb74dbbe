using Tovrin.DelvoraCore.Seats;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>One countdown per seat, run together.</summary>
public interface IMultiTextTimeManager : ITimeManager
{
    /// <summary>Shows or hides the seat's time text; the countdown itself goes on.</summary>
    void SetActive(PovSeat seat, bool show);

    void Stop(PovSeat seat);
}
