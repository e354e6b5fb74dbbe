namespace Tovrin.Delvora.Tests;

/// <summary>Tests that change the process-wide language or read the device's run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class GlobalLanguageCollection
{
    public const string Name = "Process-wide language";
}
