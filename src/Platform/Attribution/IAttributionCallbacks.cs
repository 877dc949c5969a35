namespace Derevezir.Platform;

/// <summary>Receives the attribution service's answers, on the main thread.</summary>
public interface IAttributionCallbacks
{
    /// <param name="conversionData">A JSON object.</param>
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);
}
