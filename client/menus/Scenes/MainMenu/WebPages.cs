using System.Diagnostics;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>The app's pages on the web, opened in the desktop's browser.</summary>
public static class WebPages
{
    public const string TermsAndConditions = "https://delvora.app/terms";
    public const string PrivacyPolicy = "https://delvora.app/privacy";

    public static void Open(string address)
    {
        LogManager.Info(CallingMethod.Current(), "Opening " + address);
        try
        {
            using var _ = Process.Start(new ProcessStartInfo("xdg-open", address) { UseShellExecute = false });
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            LogManager.LogError(CallingMethod.Current(), "No browser could open " + address, error);
        }
    }
}
