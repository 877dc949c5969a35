namespace QS;

/// <summary>The rewards platform: whether the loyalty program is on, where the player stands in it, and its store.</summary>
public interface ISunvesta
{
    enum UnavailableReason
    {
        RemotelyDisabledByVeltrane,
        RemotelyDisabledBySunvesta,
        NoServerConnection,
        NotYetCached,
    }

    bool IsEnabled();

    Result<SunvestaStatus, UnavailableReason> GetStatus();

    ILoyaltyCenter LoyaltyCenter { get; }
}
