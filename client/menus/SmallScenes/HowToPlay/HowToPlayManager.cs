using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.HowToPlay;

/// <summary>The controller of "how_to_play": the rules are the scene's content; Escape or Back returns to the menu.</summary>
public sealed class HowToPlayManager : Behaviour
{
    /// <summary>The scene object holding the rules; set by the scene data.</summary>
    public SceneObject? scrollView { get; set; }

    public void sceneLoad(string sceneName) => Host.Scenes.Load(sceneName);

    protected override void OnStart()
    {
        // Hidden and shown again at once, so the page lays out anew with the scene's first frame.
        if (Host.Scenes.Main?.Name == HowToPlayScene.Name && scrollView is { } view)
        {
            view.SetActive(false);
            view.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (Host.BackPressed)
            sceneLoad(AllGamesScenes.MainMenu);
    }
}
