namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>
/// The screen's sleep time-out. A desktop window does not put the screen to sleep, so keeping the screen awake is
/// only recorded for the window back end to honour.
/// </summary>
public static class ScreenSleep
{
    private static volatile bool _neverSleep;

    public static bool NeverSleep => _neverSleep;

    public static void KeepAwake() => _neverSleep = true;
}
