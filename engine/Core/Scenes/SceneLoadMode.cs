namespace Tovrin.Engine.Scenes;

public enum SceneLoadMode
{
    /// Unloads every loaded scene first; their objects and routines end.
    Single,

    /// Keeps the loaded scenes; the new one is drawn over them.
    Additive,
}
