using Tovrin.Delvora.Scenes.Gaming.Actions.GameActions;
using Tovrin.Delvora.Scenes.Gaming.Managers;

namespace Tovrin.Delvora.Scenes.Gaming.Actions.ButtonActions;

/// <summary>On the user's turn a pass; otherwise the pass in advance, on or off.</summary>
public sealed class PassButtonAction(GameManager m, PassAction passAction) : IButtonAction
{
    private readonly GameManager _m = m;
    private readonly PassAction _passAction = passAction;

    public void Act()
    {
        var game = _m.CurrentGame;
        if (game.Me.CanPlay && game.CurrentPlayer == game.Me)
            _passAction.Act();
        else
            _m.PasoPressedSet(!_m.State.PassIsPressed);
    }
}
