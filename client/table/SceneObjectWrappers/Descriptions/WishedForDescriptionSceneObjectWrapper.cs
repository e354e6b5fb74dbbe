namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;

/// <summary>Who wished for which value with the Mahjong.</summary>
public sealed class WishedForDescriptionSceneObjectWrapper(DescriptionText descriptionText) : DescriptionSceneObjectWrapper(descriptionText)
{
    public void SetActiveText(string who, string wishNumber) => Show(Language.GameScenePlayInfoWishedFor(who, wishNumber));
}
