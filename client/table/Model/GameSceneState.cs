namespace Tovrin.Delvora.Scenes.Gaming.State;

/// <summary>The table scene's flags; a new one at every reset puts them all back to their start values.</summary>
public sealed class GameSceneState
{
    /// <summary>Pass was pressed before the user's turn: the pass is made as soon as the turn comes.</summary>
    public bool PassIsPressed { get; set; }

    /// <summary>The wished value chosen in the wish list; 0 for no wish.</summary>
    public byte SelectedMustNumber { get; set; }

    /// <summary>The user has announced a bomb; the next play is checked as one.</summary>
    public bool BombButtonPressed { get; set; }

    /// <summary>The next round's first eight cards may be laid into the hand: the last round's end is over.</summary>
    public bool YouCanShowEight { get; set; } = true;

    /// <summary>The last play left its player to play again; read and cleared when the next trick's points are given.</summary>
    public bool HandDirectlyAfterThrow { get; set; }
}
