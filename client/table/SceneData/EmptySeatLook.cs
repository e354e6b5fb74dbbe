using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>An empty seat's button is seen and tapped only while no player sits there: while its seat's root is hidden.</summary>
public sealed class EmptySeatLook : Behaviour
{
    private Graphic[] _graphics = [];

    public SceneObject? SeatRoot { get; set; }

    protected override void OnSetUp() => _graphics = [.. SceneObject.GetComponentsInChildren<Graphic>(includeInactive: true)];

    protected override void OnUpdate()
    {
        if (SeatRoot is null)
            return;
        var empty = !SeatRoot.ActiveSelf;
        foreach (var graphic in _graphics)
            graphic.Enabled = empty;
    }
}
