namespace QS;

/// <summary>The name of an analytics user property.</summary>
public readonly record struct UserPropertyKey(string Key)
{
    public override string ToString() => Key;
}
