using Tovrin.Delvora.Log;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Log;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>The computer players' advice for the user, written to the log only.</summary>
public sealed class AdviseButtonAction(GameManager m) : IButtonAction
{
    private static readonly CallingMethod ActMethod = CallingMethod.From(typeof(AdviseButtonAction).GetMethod(nameof(Act))!);

    private readonly GameManager _m = m;

    public void Act() => LogManager.Log(ActMethod, _m.CurrentGame.Advise().ToString() ?? "");
}
