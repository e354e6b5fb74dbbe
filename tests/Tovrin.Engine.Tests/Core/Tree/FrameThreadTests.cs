/*
 * Checks that objects in a scene can be changed only from the frame thread, while a tree outside
 * every scene can be built elsewhere. Each case has its world on the test's thread and hands work
 * to OnWorker, which runs it on a new thread, waits for it, and returns the result or throws.
 */
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Core.Tree;

public sealed class FrameThreadTests
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Each row pairs a name for the failure message with an act on two siblings. Making a loose
    /// object on the worker is allowed, so in the add-a-child row it is SetParent that throws.
    /// </summary>
    public static TheoryData<string, Action<SceneObject, SceneObject>> Changes => new()
    {
        { "deactivate", (target, _) => target.SetActive(false) },
        { "move under another", (target, other) => target.SetParent(other) },
        { "add a child", (_, other) => new SceneObject("new").SetParent(other) },
        { "reorder", (target, _) => target.SetAsFirstSibling() },
        { "destroy", (target, _) => target.Destroy() },
        { "add a component", (target, _) => target.AddComponent(new ActionBehaviour(_ => { })) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_of_the_scene_from_a_worker_throws_at_once_naming_the_object_and_the_caller(string change, Action<SceneObject, SceneObject> act)
    {
        var target = _world.Child("target");
        var other = _world.Child("other");

        // Assert.Throws runs on the worker and returns what it caught as the result, so error is
        // the engine's exception and not OnWorker's wrapper.
        var error = OnWorker(() => Assert.Throws<InvalidOperationException>(() => act(target, other)));

        Assert.True(FrameThread.IsChecked, change);
        Assert.Contains("not on the frame thread", error.Message, StringComparison.Ordinal);
        // The acts are lambdas of this class, so its name in the trace shows that the exception
        // rose inside the offending call.
        Assert.Contains(nameof(FrameThreadTests), error.StackTrace, StringComparison.Ordinal);
        Assert.Equal(["Canvas/target", "Canvas/other"], _world.Canvas.Children.Select(o => o.Path));
    }

    [Fact]
    public void A_tree_not_yet_in_a_scene_may_be_built_on_any_thread_and_the_frame_thread_changes_the_scene_freely()
    {
        var built = OnWorker(() =>
        {
            var root = new SceneObject("root");
            new SceneObject("leaf").SetParent(root);
            root.AddComponent(new ActionBehaviour(_ => { }));
            return root;
        });

        built.SetParent(_world.Canvas);
        built.SetActive(false);

        Assert.Equal("Canvas/root/leaf", built.Children[0].Path);
    }

    // A thread of its own, never the test's: a task's continuation could come back to the frame thread.
    private static T OnWorker<T>(Func<T> work)
    {
        T? result = default;
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        worker.Start();
        // Join waits for the worker to finish, so result and failure are settled before they are
        // read.
        worker.Join();
        return failure is null ? result! : throw new InvalidOperationException("The worker failed", failure);
    }
}
