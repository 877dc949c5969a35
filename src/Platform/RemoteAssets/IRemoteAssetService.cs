namespace Derevezir.Platform;

/// <summary>Serves the art and data that are published apart from the app. A request that fails throws a <see cref="ServiceException"/>.</summary>
public interface IRemoteAssetService
{
    /// <summary>Loads a <see cref="Sprite"/>, or a data object of the given type.</summary>
    Task<RemoteAssetHandle> Load(string key, Type type);

    /// <summary>Brings an asset onto the device without loading it.</summary>
    Task Download(string key);
}
