namespace Tovrin.Delvora.Notifications;

/// <summary>The device platform's notifications; no platform clears an icon badge.</summary>
public interface IPlatformNotificationService
{
    void ClearNotificationCount(int count);
}
