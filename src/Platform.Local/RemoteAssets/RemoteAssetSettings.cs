namespace Derevezir.Platform.Local;

/// <summary>The "remoteAssets" section of the service settings.</summary>
public sealed class RemoteAssetSettings
{
    public CallBehaviour Load { get; set; } = new();

    /// <summary>Takes the place of <see cref="Load"/> for single keys.</summary>
    public Dictionary<string, CallBehaviour> Keys { get; set; } = [];

    /// <summary>The folder of the catalogue files.</summary>
    public string Directory { get; set; } = Path.Combine(Assets.Root, "remote");
}
