namespace Tovrin.DelvoraCore.Elements;

/// <summary>One page of a list the backend serves in pages.</summary>
public abstract class PageElement<TItem>
{
    public List<TItem>? items;
    public int pageSize;

    public override string ToString() => RecordText.Of(this);
}
