using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.DataHolders;

/// <summary>The three give slots: for the left opponent, the right opponent and the partner.</summary>
public readonly struct Give3CardsTransformHolder(SceneObject left, SceneObject coop, SceneObject right)
{
    public SceneObject Left { get; } = left;

    public SceneObject Right { get; } = right;

    public SceneObject Coop { get; } = coop;
}
