/*
 * Builds the with-friends form: a title, a score choice, one row for each of the three other
 * seats, and the Close and Create buttons. CreateFromCanvas assembles it and calls CreateForPlayer
 * per seat, collecting the resulting panels by seat. It stores no choices itself; clicks and score
 * changes go out through the callbacks, and the caller updates a seat through SeatToPlayerPanel.
 */
using Tovrin.Delvora.Languages;
using System.Globalization;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using EnginePadding = Tovrin.Engine.Layout.Padding;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The with-friends form: a target score and a friend, or chance, for each of the three other seats.</summary>
public sealed class CreateGameWithFriendsComponent(SceneObject root, IReadOnlyDictionary<PovSeat, PlayerPanel> seatToPlayerPanel)
{
    public const string RootName = "create-game-with-friends";
    /// <summary>
    /// Handed to StretchAccordingToChildCount for the panel's height. The panel itself gets six
    /// children: title, score row, three seat rows and the button row.
    /// </summary>
    public const int MaxChildCount = 11;

    public SceneObject Root { get; } = root;

    /// <summary>
    /// Holds exactly Op, Left and Right; indexing it with another seat throws.
    /// </summary>
    public IReadOnlyDictionary<PovSeat, PlayerPanel> SeatToPlayerPanel { get; } = seatToPlayerPanel;

    public static CreateGameWithFriendsComponent CreateFromCanvas(
        SceneObject canvas, FriendListItemElement? teamPlayer, FriendListItemElement? leftPlayer, FriendListItemElement? rightPlayer,
        Action<PovSeat> onPlayerSelect, Action<PovSeat> onPlayerClear, Action<GameScore> onScoreSelected, Action onCreateGame)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var root = CBU.CreateObject(canvas, RootName).Stretched(0f, 0f, 0f, 0f);
        // Covers the whole stretched root, so clicks beside the panel are meant to stop at the
        // form and not reach the menu below.
        root.AddComponent<ClickAbsorber>();
        var panel = CBU.CreateObject(root, CBU.NoName).CommonStretched().ColouredImage(MainMenuLook.PanelGrey)
            .VerticallyLayedout(true, true, true, true, 10f, new EnginePadding(2f, 2f, 2f, 2f));

        CBU.CreateText(panel, "create-game-with-friends-title", language.CreateGameWithFriends, null, Alignment.MiddleCenter, true, FontStyle.Normal).PreferredHeight(100f)
            .RectTransformed(100f);

        var scoreRow = CBU.CreateObject(panel, "choose-score-panel").HorizontallyLayedout(true, true, true, true, 5f);
        CBU.CreateText(scoreRow, "score-label", language.Score, null, Alignment.MiddleCenter, true, FontStyle.Normal);
        // Options show the number behind the enum value, in the invariant culture. A choice is
        // reported only through onScoreSelected, so the caller must hold its own starting score.
        CBU.CreateDropdown(scoreRow, "dropdown", GameScores.AvailableScores, score => ((int)score).ToString(CultureInfo.InvariantCulture), onScoreSelected);

        // The initialisers run in written order and each creates its row under the panel, so
        // reordering these entries also reorders the rows on screen.
        var seats = new Dictionary<PovSeat, PlayerPanel>
        {
            [PovSeat.Op] = CreateForPlayer(panel, PovSeat.Op, teamPlayer, "Team Player", language.TeamPlayer, onPlayerSelect, onPlayerClear),
            [PovSeat.Left] = CreateForPlayer(panel, PovSeat.Left, leftPlayer, "Left Player", language.LeftPlayer, onPlayerSelect, onPlayerClear),
            [PovSeat.Right] = CreateForPlayer(panel, PovSeat.Right, rightPlayer, "Right Player", language.RightPlayer, onPlayerSelect, onPlayerClear),
        };

        var buttons = CBU.CreateObject(panel, "main-buttons").HorizontallyLayedout(true, true, true, true, 5f).AsLayoutElement(minHeight: 50f);
        // Close destroys the form directly without telling the caller, whereas Create only invokes
        // its callback and leaves the form open, so closing it then is up to the caller.
        CBU.CreateButton(buttons, language.CloseButton, root.Destroy, true).Name = "Close";
        CBU.CreateColoredButton(buttons, language.CreateButton, CBU.SubmitButtonColor, CBU.SubmitButtonTextColor, onCreateGame).Name = "Create";

        // The height follows the rows; the sides keep a margin from the window's edges.
        panel.ScaledNormal().StretchAccordingToChildCount(MaxChildCount, 0f).WithOffset(left: 30f, right: 30f);
        return new CreateGameWithFriendsComponent(root, seats);
    }

    /// <summary>
    /// The name identifies the row object and stays the same in every language, while the caption
    /// is the translated text the player reads. Both buttons capture the row's own seat, which lets
    /// one pair of handlers serve all three rows.
    /// </summary>
    public static PlayerPanel CreateForPlayer(
        SceneObject root, PovSeat seat, FriendListItemElement? friend, string name, string caption, Action<PovSeat> onSelect, Action<PovSeat> onClear)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var row = CBU.CreateObject(root, name).HorizontallyLayedout(true, true, true, true, 5f, new EnginePadding(2f, 2f, 0f, 0f));
        // Label, slot and buttons prefer 100, 300 and 100, together 500 before spacing and
        // padding. A flexible width of 0 keeps them from taking spare room, so the columns line up
        // across the rows.
        CBU.CreateText(row, "player-label", caption, null, Alignment.MiddleCenter, true, FontStyle.Normal).AsLayoutElement(preferredWidth: 100f, flexibleWidth: 0f);
        var slot = CBU.CreateObject(row, "player-slot").AsLayoutElement(preferredWidth: 300f, flexibleWidth: 0f);
        var buttons = CBU.CreateObject(row, "buttons").VerticallyLayedout(true, true, true, true, 2f).AsLayoutElement(preferredWidth: 100f, flexibleWidth: 0f);
        CBU.CreateButton(buttons, language.SelectButton, () => onSelect(seat), true).Name = "Select player button";
        CBU.CreateButton(buttons, language.ClearButton, () => onClear(seat), true).Name = "Clear button";
        var panel = new PlayerPanel(row, slot);
        // Runs for a null friend too, the same call that clearing a seat makes, so a new row and a
        // cleared one look alike.
        panel.Update(friend);
        return panel;
    }
}
