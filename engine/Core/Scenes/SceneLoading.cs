namespace Tovrin.Engine.Scenes;

/// A scene being loaded over several frames. Progress climbs to 0.9 and stays there until activation is
/// allowed; the scene is then built and Progress becomes 1.
public sealed class SceneLoading
{
    public const float ReadyProgress = 0.9f;
    private const float ProgressPerFrame = 0.3f;

    internal SceneLoading(string sceneName, SceneLoadMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }
    public SceneLoadMode Mode { get; }
    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone => Scene is not null;
    public Scene? Scene { get; private set; }

    /// True when the scene should be built now.
    internal bool Advance()
    {
        Progress = MathF.Min(ReadyProgress, Progress + ProgressPerFrame);
        return Progress >= ReadyProgress && AllowActivation;
    }

    internal void Complete(Scene scene)
    {
        Scene = scene;
        Progress = 1f;
    }
}
