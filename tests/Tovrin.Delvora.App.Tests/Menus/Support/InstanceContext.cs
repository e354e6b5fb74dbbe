using System.Reflection;
using System.Runtime.Loader;

namespace Tovrin.Delvora.App.Tests.Menus.Support;

/// <summary>
/// The client's assemblies loaded once more, apart: one app instance per context, each with its own process-wide
/// values (signed-in user, store, language, settings), as two apps on one machine have. The stand-in and the
/// framework stay shared.
/// </summary>
internal sealed class InstanceContext(string name) : AssemblyLoadContext(name)
{
    private static readonly string[] Shared = ["Tovrin.Delvora.Backend"];

    protected override Assembly? Load(AssemblyName assemblyName)
    {
        var simple = assemblyName.Name ?? "";
        if (!simple.StartsWith("Tovrin.", StringComparison.Ordinal) || Shared.Contains(simple))
            return null;
        var path = Path.Combine(AppContext.BaseDirectory, simple + ".dll");
        return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
    }
}
