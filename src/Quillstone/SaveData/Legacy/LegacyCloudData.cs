namespace QS;

/// <summary>What the previous app kept in the cloud. The game derives its own record from this.</summary>
public abstract class LegacyCloudData
{
    public T ExpectAs<T>()
        where T : LegacyCloudData => this as T ?? throw new InvalidCastException($"Cannot cast {GetType()} to {typeof(T)}");
}
