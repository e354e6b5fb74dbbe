namespace Tovrin.Delvora.Tests;

/// <summary>Tests that swap the process-wide log run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class GlobalLogCollection
{
    public const string Name = "Process-wide log";
}
