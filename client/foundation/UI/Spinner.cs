using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.UI;

/// <summary>Turns the spinner's inner ring at a steady speed, whatever the frame rate.</summary>
public sealed class Spinner : Behaviour
{
    public const string InnerName = "Inner";
    public const float DegreesPerSecond = 200f;

    private SceneObject? _inner;

    protected override void OnStart() => _inner = SceneObject.FindChild(InnerName);

    protected override void OnUpdate()
    {
        if (_inner is not null)
            _inner.Placement.LocalRotation += DegreesPerSecond * Host.Time.DeltaTime;
    }
}
