/*
 * Lets a table driver run without a window by forwarding to the caller's headless app.
 */
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Input;
using Tovrin.Engine.Testing;

namespace Tovrin.Testing.Table;

public sealed class HeadlessTableFrames(HeadlessApp app) : ITableFrames
{
    public EngineHost Host => app.Host;

    public HeadlessInput Input => app.Input;

    public void Step() => app.Step();
}
