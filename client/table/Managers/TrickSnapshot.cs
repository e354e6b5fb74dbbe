using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>The card images of a trick as it lay on the table at one moment.</summary>
public sealed class TrickSnapshot(IReadOnlyCollection<SceneObject> cards)
{
    private readonly HashSet<SceneObject> _cards = [.. cards];

    public bool Holds(SceneObject card) => _cards.Contains(card);

    /// <summary>Destroys the cards still there; one destroyed meanwhile is passed over.</summary>
    public void Destroy()
    {
        foreach (var card in _cards)
            card.Destroy();
    }
}
