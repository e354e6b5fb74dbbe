/*
 * Looks up the table's buttons by path under the canvas, joins each to its action from
 * TableSceneActions and returns the pairs in a ButtonDataHolder. AllSceneObjectsLoader runs it
 * once per load, after the scene's objects exist, since the paths must match their names.
 * ShowSoundSprite stands apart from the binding: it is static and needs only the button, so the
 * picture can be refreshed later without a loader.
 */
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

/// <summary>Finds the table's buttons and binds each to what it does.</summary>
public sealed class ButtonLoader(TableSceneActions actions)
{
    /// <summary>
    /// Both end-screen paths end in a slash, unlike the other paths here, so the lookup they are
    /// passed to has to accept one.
    /// </summary>
    public const string PlayAgainButtonPath = "EndGameScreen/Choices/PlayAgainButton/";
    public const string QuitOnEndScreenButtonPath = "EndGameScreen/Choices/QuitButton/";
    /// <summary>
    /// The trailing space belongs to the sprite's name: the prefix plus "off" gives "sound off".
    /// </summary>
    public const string SoundSpritePrefix = "sound ";

    public TableSceneActions Actions { get; } = actions;

    public ButtonDataHolder LoadButtonsFromCanvasWithActions(SceneObject canvas)
    {
        // The two arrows share the parent DragonButtons, which GeneralSceneDataLoader holds as a
        // whole.
        var right = Bind(canvas, "DragonButtons/Right", Actions.RightDragonArrow);
        var left = Bind(canvas, "DragonButtons/Left", Actions.LeftDragonArrow);
        var play = Bind(canvas, "PlayButton", Actions.Play);
        var advise = Bind(canvas, "AdviseButton", Actions.Advise);
        var pass = Bind(canvas, "PassButton", Actions.Pass);
        var take = Bind(canvas, "TakeButton", Actions.Take);
        var give = Bind(canvas, "GiveButton", Actions.Give);
        // The @ is needed because continue is a C# keyword.
        var @continue = Bind(canvas, "ContinueButton", Actions.Continue);
        var start = Bind(canvas, "StartButton", Actions.Start);
        var tichu = Bind(canvas, "TichuButton", Actions.Tichu);
        var grand = Bind(canvas, "GrandButton", Actions.Grand);
        var quit = Bind(canvas, "TopPanel/BottomRow/QuitButton", Actions.Quit);
        var bomb = Bind(canvas, "BombButton", Actions.Bomb);
        var sound = Bind(canvas, "SoundButton", Actions.Sound);
        // Sets the picture at load, so that it agrees with the current mute state before the first
        // click.
        ShowSoundSprite(sound.Button);
        var confirmExit = Bind(canvas, "ConfirmExit/Buttons/Exit", Actions.ConfirmExit);
        var dontExit = Bind(canvas, "ConfirmExit/Buttons/DontExit", Actions.DontExit);
        var playAgain = Bind(canvas, PlayAgainButtonPath, Actions.PlayAgain);
        // Bound but not held: nothing but its click ever touches it.
        SceneLookups.Get<Button>(canvas, QuitOnEndScreenButtonPath).Clicked.AddListener(Actions.QuitOnEndScreen);
        var chat = Bind(canvas, "ChatButton", Actions.ShowChat);
        var send = Bind(canvas, "ChatPanel/WriteSend/SendButton", Actions.SendChatMessage);
        return new ButtonDataHolder
        {
            StartButton = start,
            ContinueButton = @continue,
            GiveButton = give,
            TakeButton = take,
            TichuButton = tichu,
            GrandButton = grand,
            PlayButton = play,
            PassButton = pass,
            BombButton = bomb,
            RightDragonArrow = right,
            LeftDragonArrow = left,
            SoundButton = sound,
            QuitButton = quit,
            ConfirmExitButton = confirmExit,
            DontExitButton = dontExit,
            ChatButton = chat,
            PlayAgainButton = playAgain,
            AdviseButton = advise,
            SendMessageButton = send,
        };
    }

    /// <summary>The sound button's picture: "sound off" while muted, "sound on" otherwise.</summary>
    public static void ShowSoundSprite(Button soundButton)
    {
        var image = SceneLookups.Component<Image>(soundButton.SceneObject);
        // Mute is read at the moment of the call, so call this again after changing it; the
        // picture does not follow by itself.
        image.Sprite = soundButton.Host.Resources.LoadSprite(SoundSpritePrefix + (SoundManager.Mute ? "off" : "on"));
    }

    /// <summary>
    /// Adds no listener itself; button and action both go to the ButtonWithClickFunction.
    /// </summary>
    private static ButtonWithClickFunction Bind(SceneObject canvas, string path, Action act) => new(SceneLookups.Get<Button>(canvas, path), act);
}
