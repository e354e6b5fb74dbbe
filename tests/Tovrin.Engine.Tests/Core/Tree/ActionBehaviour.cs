using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Core.Tree;

/// Runs an action in every update.
internal sealed class ActionBehaviour(Action<Behaviour> update) : Behaviour
{
    protected override void OnUpdate() => update(this);
}
