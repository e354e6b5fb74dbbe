using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovrin.DelvoraCore.Log;

/// <summary>The method that logs: declaring type's full name, method name and signature text.</summary>
public sealed class CallingMethod(string declaringTypeName, string name, string signature)
{
    public string DeclaringTypeName { get; } = declaringTypeName;

    public string Name { get; } = name;

    public string Signature { get; } = signature;

    public static CallingMethod From(MethodBase method) =>
        new(method.DeclaringType?.FullName ?? "", method.Name, method.ToString() ?? method.Name);

    /// <summary>The method that calls this one; prefer <see cref="From"/> with MethodBase.GetCurrentMethod() on hot paths.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static CallingMethod Current()
    {
        var method = new StackFrame(1, false).GetMethod();
        return method is null ? new CallingMethod("", "", "") : From(method);
    }

    public override string ToString() => Signature;
}
