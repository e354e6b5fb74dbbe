namespace Tovrin.Common.Tests;

/// <summary>Tests that swap a process-wide slot or the console run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class GlobalStateCollection
{
    public const string Name = "Global process state";
}
