using Tovrin.Delvora.App.Tests.Menus.Support;

namespace Tovrin.Delvora.App.Tests.Online;

/// <summary>A test's handle on one app instance at an online table, in a load context of its own.</summary>
public sealed class TableInstance
{
    public TableInstance(StandIn standIn, string name, int targetScore, int games)
    {
        Name = name;
        var context = new InstanceContext(name);
        var assembly = context.LoadFromAssemblyPath(typeof(TableInstance).Assembly.Location);
        var type = assembly.GetType(typeof(OnlinePlayerDriver).FullName!)!;
        Driver = Activator.CreateInstance(type, standIn.Address.ToString(), standIn.NewProfile(name), name + "_" + Guid.NewGuid().ToString("N")[..6], targetScore, games)!;
    }

    /// <summary>An instance whose driver the test made itself, in its own context (the one in the window).</summary>
    public TableInstance(string name, object driver)
    {
        Name = name;
        Driver = driver;
    }

    public string Name { get; }

    public dynamic Driver { get; }

    public void Open() => Driver.Open();
}
