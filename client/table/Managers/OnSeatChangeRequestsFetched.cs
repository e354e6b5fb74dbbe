using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions.SeatChange;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>Other players' requests for the user's seat: only the first is offered, the rest wait for the next change.</summary>
public static class OnSeatChangeRequestsFetched
{
    private static readonly CallingMethod FetchMethod = CallingMethod.From(typeof(OnSeatChangeRequestsFetched).GetMethod(nameof(OnFetch))!);

    public static void OnFetch(GameManager manager, Dictionary<string, IncomingSeatRequest>? requests)
    {
        var panel = manager.GameSceneData.AskedForSeatPanel;
        if (requests is not { Count: > 0 })
        {
            LogManager.Log(FetchMethod, "Received seat requests: ");
            panel.SetActive(false);
            return;
        }

        LogManager.Log(FetchMethod, "Received seat requests: " + requests.ToStr());
        // Each report answers its first requester: the buttons are bound anew, so Accept never answers an older one.
        var requesterId = requests.Keys.First();
        panel.SetOnAcceptAction(new AcceptSeatChangeButtonAction(manager, requesterId).Act);
        panel.SetOnDeclineAction(new DeclineSeatChangeButtonAction(manager, requesterId).Act);
        panel.SetActive(true);
    }
}
