using Tovrin.Delvora.Languages;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>One seat's row of the with-friends form and the slot that shows its friend, or "Random".</summary>
public sealed class PlayerPanel(SceneObject root, SceneObject playerSlot)
{
    public SceneObject Root { get; } = root;

    public SceneObject PlayerSlot { get; } = playerSlot;

    public void Update(FriendListItemElement? friend)
    {
        PlayerSlot.DestroyChildren();
        if (friend is not null)
            FriendItemComponent.CreateFriendItem(PlayerSlot, friend, _ => { }).Stretched(0f, 0f, 0f, 0f);
        else
            CBU.CreateObject(PlayerSlot, CBU.NoName).Stretched(0f, 0f, 0f, 0f).WhiteImage().AddChildText(LanguageConfig.GetConfiguredLanguage().RandomPlayer);
    }
}
