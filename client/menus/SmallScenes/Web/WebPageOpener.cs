using System.ComponentModel;
using System.Diagnostics;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Web;

/// <summary>
/// Opens a web page (terms, privacy, the social page) in the desktop's browser. The address goes to the
/// desktop's opener as one argument, never through a shell, and only http and https addresses go at all.
/// </summary>
public sealed class WebPageOpener
{
    /// <summary>The desktop's browser, unless a test puts an opener of its own in.</summary>
    public static WebPageOpener Desktop { get; set; } = new(StartProcess);

    private static readonly CallingMethod OpenMethod = new(typeof(WebPageOpener).FullName!, nameof(Open), nameof(Open));

    private readonly Func<ProcessStartInfo, bool> _start;

    public WebPageOpener(Func<ProcessStartInfo, bool> start) => _start = start;

    /// <summary>
    /// Opens the page, or else says so in a toast with the address, so that the user can open it by hand (a desktop
    /// without an opener, or one that fails, leaves nothing else to see).
    /// </summary>
    public void OpenOrShowAddress(string url, Action<string> toast)
    {
        if (!Open(url))
            toast(LanguageConfig.GetConfiguredLanguage().ThePageCouldNotBeOpened(url));
    }

    /// <summary>True when the browser was asked to open the page.</summary>
    public bool Open(string? url)
    {
        if (!WebAddress.TryAccept(url, out var address))
        {
            LogManager.LogError(OpenMethod, "Refused to open the page " + WebAddress.ForLog(url) + " (only http and https, without credentials)");
            return false;
        }
        var info = StartInfoFor(address);
        try
        {
            return _start(info);
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            LogManager.LogError(OpenMethod, "Could not open the page " + WebAddress.ForLog(url) + ": " + error.Message);
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }

    public static ProcessStartInfo StartInfoFor(Uri address)
    {
        var info = new ProcessStartInfo { UseShellExecute = false, CreateNoWindow = true };
        if (OperatingSystem.IsWindows())
        {
            info.FileName = "rundll32.exe";
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else
            info.FileName = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }
}
