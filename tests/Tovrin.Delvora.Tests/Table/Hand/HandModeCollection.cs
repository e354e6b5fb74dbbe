namespace Tovrin.Delvora.Tests.Table.Hand;

/// <summary>Tests that set the process-wide drag and tap modes of the hand's cards run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public class HandModeCollection
{
    public const string Name = "Hand modes";
}
