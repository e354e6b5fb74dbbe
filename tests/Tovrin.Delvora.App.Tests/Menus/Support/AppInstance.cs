namespace Tovrin.Delvora.App.Tests.Menus.Support;

/// <summary>A test's handle on one app instance in its own load context, with bounded waits for what it shows.</summary>
public sealed class AppInstance : IDisposable
{
    // Only a test that fails anyway waits this long; a loaded machine that is merely slow must not fail one.
    public static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    private readonly dynamic _driver;

    public AppInstance(
        StandIn standIn, string name, string? language = "English", bool termsAccepted = true, string? storedMethod = null,
        string? profile = null, Uri? backend = null, bool realTable = false, bool realNetwork = false)
    {
        var context = new InstanceContext(name);
        var assembly = context.LoadFromAssemblyPath(typeof(AppInstance).Assembly.Location);
        var type = assembly.GetType(typeof(MenuDriver).FullName!)!;
        Profile = profile ?? standIn.NewProfile(name);
        _driver = Activator.CreateInstance(type, (backend ?? standIn.Address).ToString(), Profile, language, termsAccepted, storedMethod, realTable, realNetwork)!;
        DriverType = type;
    }

    /// <summary>The instance's profile folder; a later instance on the same folder is the same app started again.</summary>
    public string Profile { get; }

    /// <summary>How long this instance waits before each try for the user's record.</summary>
    public void SetUserRecordDelay(int milliseconds) => DriverType.GetMethod(nameof(MenuDriver.SetUserRecordDelay))!.Invoke(null, [milliseconds]);

    /// <summary>The driver's type in the instance's own context, for its static settings.</summary>
    public System.Type DriverType { get; }

    public dynamic Driver => _driver;

    public void Start() => _driver.Start();

    public void StartInFrame() => _driver.StartInFrame();

    public void Step(int frames = 1) => _driver.Step(frames);

    public bool Shows(string path) => _driver.Shows(path);

    public string Text(string path) => _driver.Text(path);

    public void Click(string path) => _driver.Click(path);

    public void Back() => _driver.Back();

    public void Type(string path, string text) => _driver.Type(path, text);

    public string[] Log => _driver.LogLines;

    public bool ShowsText(string text) => _driver.ShowsText(text);

    public void ClickText(string text) => _driver.ClickText(text);

    /// <summary>Starts and waits for the anonymous user's record and the details form it asks for.</summary>
    public void StartAnonymous()
    {
        Start();
        StepUntil(() => Shows("UserDetailsSettingsRootPanel"), "the details form of a new user");
    }

    /// <summary>Fills the details form and waits until the backend has taken the pair.</summary>
    public void SaveDetails(string username, string name)
    {
        Type(DetailsForm.Username, username);
        Type(DetailsForm.Name, name);
        Click(DetailsForm.Save);
        StepUntil(() => (string)_driver.Username == username && !(bool)_driver.SpinnerShown, "the details saved");
    }

    public void SignUp(string email, string password)
    {
        Type(LogInPanel.Email, email);
        Type(LogInPanel.Password, password);
        Click(LogInPanel.Register);
    }

    public void LogIn(string email, string password)
    {
        Type(LogInPanel.Email, email);
        Type(LogInPanel.Password, password);
        Click(LogInPanel.Login);
    }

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
