namespace Tovrin.Delvora.App.Tests.Menus.Support;

/// <summary>A test's handle on one app instance in its own load context, with bounded waits for what it shows.</summary>
public sealed class AppInstance : IDisposable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    private readonly dynamic _driver;

    public AppInstance(StandIn standIn, string name, string? language = "English", bool termsAccepted = true)
    {
        var context = new InstanceContext(name);
        var assembly = context.LoadFromAssemblyPath(typeof(AppInstance).Assembly.Location);
        var type = assembly.GetType(typeof(MenuDriver).FullName!)!;
        _driver = Activator.CreateInstance(type, standIn.Address.ToString(), standIn.NewProfile(name), language, termsAccepted)!;
        DriverType = type;
    }

    /// <summary>The driver's type in the instance's own context, for its static settings.</summary>
    public System.Type DriverType { get; }

    public dynamic Driver => _driver;

    public void Start() => _driver.Start();

    public void Step(int frames = 1) => _driver.Step(frames);

    public bool Shows(string path) => _driver.Shows(path);

    public string Text(string path) => _driver.Text(path);

    public void Click(string path) => _driver.Click(path);

    public void Type(string path, string text) => _driver.Type(path, text);

    public string[] Log => _driver.LogLines;

    /// <summary>Steps frames, with real time for the network between them, until the condition holds.</summary>
    public void StepUntil(Func<bool> condition, string what)
    {
        var deadline = DateTime.UtcNow + Timeout;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("Still not true: " + what + Environment.NewLine + string.Join(Environment.NewLine, Log.TakeLast(40)));
            _driver.Step(1);
            Thread.Sleep(5);
        }
    }

    public void Dispose() => _driver.Stop();
}
