/*
 * Builds the row of an invitation to a game. CreateItem makes the row, then the details with the
 * inviting friend and the score, and below them the two buttons. The friend's id names the row and
 * is also what the buttons report, and CreateItem adds the row itself to that report.
 */
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>An invitation to a friend's table: who invites and the target score, then Accept and Reject.</summary>
public static class GameRequestItemComponent
{
    public const float Height = 200f;

    public static SceneObject CreateItem(
        SceneObject parent, GameRequestListItemElement request, Action<string, SceneObject> accept, Action<string, SceneObject> reject)
    {
        var row = CBU.CreateObject(parent, request.friend?.id ?? CBU.NoName).WhiteImage().VerticallyLayedout(true, true, true, true, 0f)
            .RectTransformed(Height).PreferredHeight(0f).ScaledNormal();
        CreateGameItemViewDetails(row, request);
        // The buttons know only the id; these wrappers add the row, so that the caller can act on
        // the very row that was tapped.
        CreateRequestItemButtons(row, request, id => accept(id, row), id => reject(id, row));
        return row;
    }

    public static SceneObject CreateGameItemViewDetails(SceneObject row, GameRequestListItemElement request)
    {
        var details = CBU.CreateObject(row, "details").HorizontallyLayedout(true, true, true, true, 0f).FlexibleHeight(1f);
        CBU.CreateImage(details, SpriteCatalog.PersonGrey, true).AsLayoutElement(preferredHeight: 0f, preferredWidth: 0f);
        // The score text goes in as an extra line, the third, below the name and the username.
        FriendItemComponent.CreateDetailsPanel(details, request.friend?.name, request.friend?.username,
            LanguageConfig.GetConfiguredLanguage().ScoreX((int)request.score));
        return details;
    }

    public static SceneObject CreateRequestItemButtons(SceneObject row, GameRequestListItemElement request, Action<string> accept, Action<string> reject) =>
        RequestButtons.Create(row, () => accept(request.friend!.id!), () => reject(request.friend!.id!));
}
