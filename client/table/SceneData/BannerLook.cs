using System.Numerics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>The new-round banner opens from a line each time it is shown.</summary>
public sealed class BannerLook : Behaviour
{
    private const float OpenSeconds = 0.3f;

    private float _elapsed;

    protected override void OnEnabled()
    {
        _elapsed = 0f;
        Show();
    }

    protected override void OnUpdate()
    {
        _elapsed += Host.Time.DeltaTime;
        Show();
    }

    private void Show() => SceneObject.Placement.LocalScale = new Vector3(1f, MathF.Min(_elapsed / OpenSeconds, 1f), 1f);
}
