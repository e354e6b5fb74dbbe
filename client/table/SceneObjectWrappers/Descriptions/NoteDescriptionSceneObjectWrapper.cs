namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;

/// <summary>The note to the user: "It's your turn!".</summary>
public sealed class NoteDescriptionSceneObjectWrapper(DescriptionText descriptionText) : DescriptionSceneObjectWrapper(descriptionText)
{
    public void SetActiveItsYourTurn() => Show(Language.GameSceneItsYourTurn);
}
