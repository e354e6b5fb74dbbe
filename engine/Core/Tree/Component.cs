using Tovrin.Engine.Hosting;
using Tovrin.Engine.Layout;

namespace Tovrin.Engine.Tree;

/// A part of a scene object: a graphic, a layout rule, a widget or a behaviour.
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject SceneObject => Owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object.");
    public RectPlacement Placement => SceneObject.Placement;

    /// The host of the object's scene, or the current one for an object outside any scene.
    public EngineHost Host => Owner?.Scene?.Host ?? EngineHost.Current;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            EnabledChanged(value);
        }
    }

    /// Enabled on a live object: the state in which it draws, updates and takes input.
    public bool IsActiveAndEnabled => _enabled && Owner is { IsLive: true };

    internal SceneObject? Owner { get; set; }

    internal virtual void Attached()
    {
    }

    internal virtual void LivenessChanged(bool live)
    {
    }

    internal virtual void EnabledChanged(bool enabled)
    {
    }

    internal virtual void Destroyed()
    {
    }

    /// Called on a fresh copy once every object and component of the copied subtree exists. References to
    /// objects and components inside the subtree are already remapped; override to copy collections the copy
    /// must not share with its original.
    protected internal virtual void OnCopied(CopyMap map)
    {
    }

    internal virtual void ResetCopiedState()
    {
    }

    internal Component ShallowCopy() => (Component)MemberwiseClone();

    public override string ToString() => GetType().Name + (Owner is null ? "" : " on " + Owner.Path);
}
