using System.Globalization;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

public static class CountdownText
{
    /// <summary>"01:00", "00:09", "10:00": two digits of minutes at least, never a zero forced before them.</summary>
    public static string Of(int minutes, int seconds) =>
        minutes.ToString("00", CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", CultureInfo.InvariantCulture);
}
