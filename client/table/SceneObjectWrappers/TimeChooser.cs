using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The turn time limit of the table, shown and never chosen here.</summary>
public sealed class TimeChooser : DropdownChooser
{
    private TimeChooser(SceneObject obj) : base(obj)
    {
    }

    public static TimeChooser From(SceneObject obj) => new(obj);
}
