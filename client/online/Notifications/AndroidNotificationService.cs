/*
 * Does nothing when asked to clear the count, whatever its value.
 */
namespace Tovrin.Delvora.Notifications;

public sealed class AndroidNotificationService : IPlatformNotificationService
{
    public void ClearNotificationCount(int count)
    {
    }
}
