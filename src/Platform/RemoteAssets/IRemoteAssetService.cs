namespace Derevezir.Platform;

/// <summary>Serves art and data published apart from the app. A failed request throws a <see cref="ServiceException"/>.</summary>
public interface IRemoteAssetService
{
    /// <summary>Loads a <see cref="Sprite"/>, or a data object of the given type.</summary>
    Task<RemoteAssetHandle> Load(string key, Type type);

    /// <summary>Brings an asset onto the device without loading it.</summary>
    Task Download(string key);
}
