using Tovrin.Engine.Hosting;
using Tovrin.Engine.Input;

namespace Tovrin.Testing.Table;

/// <summary>A table's frame loop with injected pointer input: headless, or drawn in the window.</summary>
public interface ITableFrames
{
    EngineHost Host { get; }

    HeadlessInput Input { get; }

    void Step();
}
