namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;

/// <summary>Who made the play on the table.</summary>
public sealed class FromWhoDescriptionSceneObjectWrapper(DescriptionText descriptionText) : DescriptionSceneObjectWrapper(descriptionText)
{
    public void SetActiveFromWho(string username) => Show(Language.GameScenePlayInfoFrom + " " + username);
}
