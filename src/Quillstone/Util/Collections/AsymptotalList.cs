namespace QS;

/// <summary>A list whose last item repeats for ever.</summary>
public sealed class AsymptotalList<T>
{
    private readonly IReadOnlyList<T> _items;

    public AsymptotalList(IReadOnlyList<T> items)
    {
        Assert.True(items.Count > 0, "AsymptotalList must have at least one item");
        _items = items;
    }

    public T Get(int index) => _items[Math.Min(index, _items.Count - 1)];
}
