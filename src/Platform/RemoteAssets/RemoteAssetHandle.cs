namespace Derevezir.Platform;

/// <summary>A claim on a loaded remote asset.</summary>
public sealed class RemoteAssetHandle(object asset, string debugName)
{
    public object Asset => asset;

    public string DebugName => debugName;

    public bool IsValid { get; private set; } = true;

    public void Release() => IsValid = false;
}
