namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers.Descriptions;

/// <summary>What just happened: the value a single Phoenix beat, or the Dragon's trick given away.</summary>
public sealed class WhatHappenedDescriptionSceneObjectWrapper(DescriptionText descriptionText) : DescriptionSceneObjectWrapper(descriptionText)
{
    public void SetActivePhoenixOver(string numberSymbol) => Show(Language.GameScenePhoenixOver + " " + numberSymbol);

    public void SetActivePlayerXSentDragonToPlayerY(string playerNameX, string playerNameY) =>
        Show(Language.GameSceneXSentDragonToY(playerNameX, playerNameY));
}
