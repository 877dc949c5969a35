/*
 * Pairs an asset with its handle, whose validity decides whether the asset may still be handed out
 * or released.
 */
using static QS.IAssetManager;

namespace QS;

/// <summary>A loaded remote asset, with the handle that keeps it loaded.</summary>
public readonly record struct AssetWrapper(object Asset, RemoteAssetHandle Handle)
{
    public void Release()
    {
        if (!Handle.IsValid)
        {
            Log.Warning($"Tried to release an invalid handle for asset {Asset}");
            return;
        }

        Log.Info($"Releasing asset {Asset} with handle {Handle.DebugName}");
        Handle.Release();
    }

    /// <summary>
    /// The handle is tested before the type, so an invalid one gives InvalidHandle even if the type
    /// matches.
    /// </summary>
    public Result<T, UnavailableReason> LoadAs<T>()
        where T : class =>
        !Handle.IsValid ? UnavailableReason.InvalidHandle
        : Asset is T asset ? Result.Ok<T, UnavailableReason>(asset)
        : UnavailableReason.IncorrectType;
}
