/*
 * Gives tests a behaviour whose overrides all write to one list through Record, so that the order
 * and the frame of its lifecycle calls can be compared as text.
 */
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Core.Tree;

/// Records its lifecycle calls, with the frame they came in.
internal sealed class LifecycleProbe : Behaviour
{
    public List<string> Calls { get; } = [];

    protected override void OnSetUp() => Record("set-up");
    protected override void OnStart() => Record("start");
    protected override void OnUpdate() => Record("update");
    protected override void OnEnabled() => Record("enabled");
    protected override void OnDisabled() => Record("disabled");
    protected override void OnDestroyed() => Record("destroyed");
    protected override void OnQuit() => Record("quit");

    /// <summary>
    /// An update in frame 1 becomes "update@1"; the invariant format keeps the number the same
    /// under every culture.
    /// </summary>
    private void Record(string call) => Calls.Add(FormattableString.Invariant($"{call}@{Host.Time.FrameCount}"));
}
