namespace QS;

/// <summary>The key of a remote asset. Saves hold it as an object with the one member "Id".</summary>
public readonly record struct AssetId(string Id)
{
    public override string ToString() => Id;
}
