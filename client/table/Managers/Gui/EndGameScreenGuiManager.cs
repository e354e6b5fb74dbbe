using Tovrin.Delvora.Scenes.Gaming.DataHolders;

namespace Tovrin.Delvora.Scenes.Gaming.Managers.Gui;

public sealed class EndGameScreenGuiManager(GeneralSceneDataHolder gameSceneData)
{
    public GeneralSceneDataHolder GameSceneData { get; } = gameSceneData;
}
