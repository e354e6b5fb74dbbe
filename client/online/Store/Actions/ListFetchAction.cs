namespace Tovrin.Delvora.State.Actions;

/// <summary>Asks for a page of a list: afresh or the next one, with or without a search.</summary>
public sealed class ListFetchAction<T> : IAppStateAction
{
    public string? SearchText { get; set; }

    public bool NextPage { get; set; }

    /// <summary>Absent means 10.</summary>
    public int? PageSize { get; set; }

    /// <summary>The page replaces what the list shows and holds.</summary>
    public bool Clear { get; set; }
}
