using Tovrin.Engine.Graphics;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Loading;

/// <summary>
/// The controller of the loading scene: loads the table scene in the background and shows the load's progress in
/// its bar. In single mode the table waits at 0.9 until this lets it activate; in additive mode the loading scene
/// unloads itself once the table is there. The engine builds scenes on its main thread, so there is no loading
/// priority to set.
/// </summary>
public sealed class LoadingManager : Behaviour
{
    public static readonly string sceneToLoad = "online_game";

    public Image? progressBar { get; set; }
    public SceneLoadMode loadSceneMode { get; set; } = SceneLoadMode.Single;
    public SceneLoading? operation { get; private set; }

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerable<Wait> Load()
    {
        operation = Host.Scenes.LoadInBackground(sceneToLoad, loadSceneMode);
        var single = loadSceneMode == SceneLoadMode.Single;
        operation.AllowActivation = !single;
        var shown = 0f;
        while (true)
        {
            if (MathF.Abs(operation.Progress - shown) > 1e-5f)
            {
                shown = operation.Progress;
                if (progressBar is not null)
                    progressBar.FillAmount = shown;
            }
            if (single ? operation.Progress >= SceneLoading.ReadyProgress : operation.IsDone)
                break;
            yield return Wait.NextFrame;
        }
        if (single)
            operation.AllowActivation = true;
        else if (SceneObject.Scene is { } loadingScene)
            Host.Scenes.Unload(loadingScene);
    }
}
