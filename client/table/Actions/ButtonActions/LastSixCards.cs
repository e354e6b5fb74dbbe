using System.Reflection;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>The last six cards that come back with the acceptance of the user's Continue or Grand Tichu.</summary>
internal static class LastSixCards
{
    private static readonly CallingMethod TakeMethod = CallingMethod.From(typeof(LastSixCards).GetMethod(nameof(Take))!);

    /// <summary>An answer without the cards is logged and changes nothing, so the hand stays usable.</summary>
    public static void Take(GameManager m, ServerResponse response)
    {
        if (response.message is not { } message)
        {
            LogManager.LogError(TakeMethod, "The table accepted the call without the last six cards");
            return;
        }

        new DistributionLast6MessageHandler(m).Handle(message);
    }
}
