using Tovrin.DelvoraCore.Gaming;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The table's target score; its entries are 1, 500 and 1000 in this order.</summary>
public sealed class ScoreChooser : DropdownChooser
{
    private ScoreChooser(SceneObject obj) : base(obj)
    {
    }

    public static ScoreChooser From(SceneObject obj) => new(obj);

    /// <summary>Shows the table's score; the dropdown's listeners hear only the user's own choices.</summary>
    public void ChangeOption(GameScore score) => Dropdown.SetValueWithoutNotify(ScoreToDropdownOption(score));

    public static int ScoreToDropdownOption(GameScore gameScore) => gameScore switch
    {
        GameScore.S1 => 0,
        GameScore.S500 => 1,
        GameScore.S1000 => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(gameScore), gameScore, "The table's score is 1, 500 or 1000."),
    };
}
