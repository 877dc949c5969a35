/// <summary>Removes one level of nesting from an option of an option.</summary>
public static class NestedOptionExtension
{
    public static Option<T> Flatten<T>(this Option<Option<T>> o) => o.UnwrapOrDefault();
}
