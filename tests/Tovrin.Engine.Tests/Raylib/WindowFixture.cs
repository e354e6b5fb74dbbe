using Tovrin.Engine.Raylib.Window;

namespace Tovrin.Engine.Tests.Raylib;

/// One window for all window tests: Raylib keeps a single window per process.
public sealed class WindowFixture : IDisposable
{
    private readonly Lazy<RaylibWindow> _window = new(() => RaylibWindow.Open(new WindowOptions("Delvora window test")));

    public RaylibWindow Window => _window.Value;

    public void Dispose()
    {
        if (_window.IsValueCreated)
            _window.Value.Dispose();
    }
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Raylib window";
}
