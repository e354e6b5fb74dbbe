using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Managers;
using Tovrin.Delvora.Queues;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Foundation.UI;

/// <summary>A headless app with one empty scene, the foundation's templates, and a controller that drains its queue every frame.</summary>
internal sealed class UiWorld
{
    public UiWorld()
    {
        App = new HeadlessApp(resources: GameResources.Pack);
        FoundationTemplates.Register(App.Host.Resources);
        App.LoadScene("test", scene =>
        {
            var controller = new SceneObject("controller");
            scene.AddRoot(controller);
            Controller = controller.AddComponent<QueueController>();
        });
        App.Step();
    }

    public HeadlessApp App { get; }

    public SceneObject Canvas => App.Canvas;

    public QueueController Controller { get; private set; } = null!;

    /// <summary>Steps frames until the condition holds; threads outside the frame loop get real time to act.</summary>
    public void StepUntil(Func<bool> condition, string what, int timeoutSeconds = 20)
    {
        if (!App.StepUntil(condition, TimeSpan.FromSeconds(timeoutSeconds)))
            throw new TimeoutException("Timed out waiting until " + what + Environment.NewLine + App.DumpTree());
    }

    /// <summary>A scene controller as the menus have one: other threads reach the main thread through its queue.</summary>
    public sealed class QueueController : Behaviour, ISceneManager
    {
        private readonly ActionsQueue<QueueController> _queue = new();

        public event Action? Destroyed;

        public void RunOnMainThread(Action action) => _queue.Add("RunOnMainThread", _ => action());

        protected override void OnUpdate() => _queue.TryProcess(this);

        protected override void OnDestroyed() => Destroyed?.Invoke();
    }
}
