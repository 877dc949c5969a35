namespace QS;

/// <summary>Turns saved values into text and back.</summary>
public interface ISerializationProvider
{
    /// <summary>Never throws. The text <c>null</c> reads as a null reference, which the caller has to refuse.</summary>
    Result<T> Deserialize<T>(string json, bool errorOnMissingMember = false);

    string Serialize<T>(T obj);
}
