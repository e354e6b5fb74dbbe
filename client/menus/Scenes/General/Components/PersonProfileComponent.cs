/*
 * Builds the profile pop-up under the given canvas as nested layout objects: a header with picture
 * and names, a column of statistic rows and a row of buttons. CreateFromCanvas does this in one
 * pass, calls CreateStatItem for each statistic and returns the root object. Both buttons work on
 * that root: OK destroys it, while Delete hands it to the caller's callback. Captions come from
 * the language configured at the time the pop-up is built.
 */
using System.Globalization;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Managers;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.MainMenu.Components;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using EnginePadding = Tovrin.Engine.Layout.Padding;

namespace Tovrin.Delvora.Scenes.General.Components;

/// <summary>A person's profile pop-up: picture, name, username and the statistics, with Delete for a friend.</summary>
public static class PersonProfileComponent
{
    /// <summary>
    /// These names are given to the panel with the two name texts and to the button row; a lookup
    /// by path depends on them, so a changed value changes the path.
    /// </summary>
    public const string UsernameNamePanelName = "username-name-panel";
    public const string ButtonsName = "buttons";

    private static readonly Color32 StatTint = new(79, 255, 211, 255);
    private static readonly Color DeleteRed = new(1f, 0f, 0f, 1f);
    private static readonly Color DeleteText = new(1f, 1f, 1f, 1f);

    /// <summary>The scene manager is not used; the pop-up needs nothing from its scene's controller.</summary>
    public static SceneObject CreateFromCanvas(ISceneManager? sceneManager, SceneObject canvas, Person player, Action<SceneObject>? delete)
    {
        var language = LanguageConfig.GetConfiguredLanguage();
        var root = CBU.CreateObject(canvas, CBU.NoName).ColouredImage(MainMenu.MainMenuLook.PanelGrey).Stretched(300f, 200f, 50f, 50f)
            .VerticallyLayedout(true, true, true, true, 0f);
        root.AddComponent<ClickAbsorber>();

        var header = CBU.CreateObject(root, CBU.NoName).WhiteImage().HorizontallyLayedout(true, true, true, true, 0f);
        // A missing picture and a picture without a loaded sprite both fail this pattern and get
        // the default person image.
        if (player.ProfilePic?.Sprite is { } sprite)
            CBU.CreateImg(header, sprite);
        else
            CBU.CreateImgDefaultPerson(header);
        var names = CBU.CreateObject(header, UsernameNamePanelName).VerticallyLayedout(true, true, true, true, 0f).FlexibleWidth(4f);
        // A null name becomes an empty text, so the username below keeps its place as the second
        // child.
        CBU.CreateText(names, CBU.NoName, player.Name ?? "", null, Alignment.MiddleCenter, true, FontStyle.Normal);
        CBU.CreateText(names, CBU.NoName, "@" + player.Username, null, Alignment.MiddleCenter, true, FontStyle.Normal);

        var stats = CBU.CreateObject(root, CBU.NoName).FlexibleHeight(5f)
            .VerticallyLayedout(true, true, true, true, 5f, new EnginePadding(20f, 20f, 20f, 20f));
        // A table player whose record has no statistics shows the rows at zero rather than an empty box.
        foreach (var item in PlayerStatsListWithNames.GetFrom(player.Stats ?? new DelvoraCore.Evolution.PlayerStats(), language))
            CreateStatItem(stats, item.Name, item.Value.ToString(CultureInfo.InvariantCulture));

        var buttons = CBU.CreateObject(root, ButtonsName).HorizontallyLayedout(true, true, true, true, 8f).PreferredHeight(100f).Padding(8f, 8f, 8f, 8f);
        // A null callback leaves the Delete button out. With one, a click does not close the
        // pop-up: the callback gets the root and decides when to destroy it, as the friends list
        // does only after the backend has deleted the friend.
        if (delete is not null)
            CBU.CreateColoredButton(buttons, language.Delete, DeleteRed, DeleteText, () => delete(root));
        CBU.CreateButton(buttons, LanguageConfig.GetConfiguredLanguage().OkButton, root.Destroy, true);
        return root.ScaledNormal();
    }

    /// <summary>
    /// Adds one row under the parent and returns it, label first and value second. The value
    /// arrives as finished text; CreateFromCanvas formats it with the invariant culture, so it does
    /// not vary with the device's locale.
    /// </summary>
    public static SceneObject CreateStatItem(SceneObject parent, string label, string value)
    {
        var row = CBU.CreateObject(parent, CBU.NoName).WhiteImage().ImageColor(StatTint)
            .HorizontallyLayedout(true, true, true, true, 0f, new EnginePadding(5f, 5f, 5f, 5f));
        // The label's cell has a white image of its own over the tinted row, so the tint shows in
        // the row's padding and behind the value.
        var cell = CBU.CreateObject(row, CBU.NoName).WhiteImage().FlexibleWidth(3f);
        cell.AddChildText(label);
        CBU.CreateText(row, CBU.NoName, value, null, Alignment.MiddleCenter, true, FontStyle.Normal);
        return row;
    }
}
