/*
 * Carries the ready-made widgets of one seat to OtherGamePlayer, which keeps the instance and
 * exposes or changes the widgets through its own members. The references are fixed at
 * construction, but the widgets behind them change: CreateAndLoad fills the name, level and power
 * labels before the seat is made, and the marker setters switch objects on and off later.
 */
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Models;

/// <summary>The widgets of one other seat of the table.</summary>
public sealed class OtherGamePlayerSceneData
{
    /// <summary>
    /// Neighbouring parameters share a type, so a swap still compiles: with grandTichuObj and
    /// tichuObj exchanged, SetGrandActive would switch the wrong marker.
    /// </summary>
    public OtherGamePlayerSceneData(
        SceneObject root, SceneObject panel, Image profilePic, SceneObject grandTichuObj, SceneObject tichuObj, SceneObject bombObj,
        SceneObject cardsCountBackImage, Label cardsCount, Label nameText, Label power, Label level, Label time,
        FlagAnimator whiteFadingAnimator, Button interactiveButton, Button emptySeatButton)
    {
        Root = root;
        Panel = panel;
        GrandTichuObj = grandTichuObj;
        TichuObj = tichuObj;
        BombObj = bombObj;
        ProfilePic = profilePic;
        CardsCountBackImage = cardsCountBackImage;
        CardsCount = cardsCount;
        NameText = nameText;
        Power = power;
        Level = level;
        Time = time;
        WhiteFadingAnimator = whiteFadingAnimator;
        InteractiveButton = interactiveButton;
        EmptySeatButton = emptySeatButton;
    }

    public SceneObject Root { get; }

    /// <summary>Shown while any of the three markers is.</summary>
    public SceneObject Panel { get; }

    /// <summary>
    /// Switch the markers through OtherGamePlayer's setters, which recompute Panel afterwards; a
    /// direct SetActive here leaves Panel as it was.
    /// </summary>
    public SceneObject GrandTichuObj { get; }

    public SceneObject TichuObj { get; }

    public SceneObject BombObj { get; }

    public Image ProfilePic { get; }

    public SceneObject CardsCountBackImage { get; }

    public Label CardsCount { get; }

    public Label NameText { get; }

    public Label Power { get; }

    public Label Level { get; }

    public Label Time { get; }

    /// <summary>Marks the seat whose turn it is through its flag "Current".</summary>
    public FlagAnimator WhiteFadingAnimator { get; }

    public Button InteractiveButton { get; }

    public Button EmptySeatButton { get; }
}
