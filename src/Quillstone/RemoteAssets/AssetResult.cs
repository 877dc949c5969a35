namespace QS;

/// <summary>The answer for one asset id: the asset, or why it is not available.</summary>
public readonly record struct AssetResult<T>(AssetId AssetId, Result<T, AssetResultError> Result);
