namespace QS.Internal;

/// <summary>Where remote values come from. A read is None unless the server has a usable value for the key.</summary>
public interface IRemoteConfigProvider
{
    /// <summary>Downloads the current values. Being offline is no failure.</summary>
    Task Fetch();

    /// <summary>Makes the downloaded values the ones that reads answer.</summary>
    Task Activate();

    Option<bool> Bool(string key);

    Option<double> Double(string key);

    Option<long> Long(string key);

    Option<string> String(string key);
}
