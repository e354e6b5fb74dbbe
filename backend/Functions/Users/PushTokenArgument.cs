/*
 * Reads the fcmNotificationToken argument and passes on 1 to 512 characters; an empty or longer
 * text fails the call.
 */
namespace Tovrin.Delvora.Backend.Functions.Users;

public static class PushTokenArgument
{
    private const int MaxLength = 512;

    public static string Of(FunctionCall call)
    {
        var token = call.Text("fcmNotificationToken");
        return token.Length is > 0 and <= MaxLength ? token : throw new FunctionFailure("Invalid argument: fcmNotificationToken");
    }
}
