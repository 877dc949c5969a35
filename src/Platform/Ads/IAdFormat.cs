namespace Derevezir.Platform;

/// <summary>What every kind of ad has in common. An event is raised for all units of the kind, and names the unit first.</summary>
public interface IAdFormat
{
    event Action<string, AdInfo?>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdInfo>? Clicked;

    event Action<string, AdInfo>? RevenuePaid;

    /// <summary>The second argument is the id under which the ad can be reported for review.</summary>
    event Action<string, string, AdInfo>? ReviewCreativeIdGenerated;

    /// <summary>Enters the outcome of a header-bidding request, good or bad, into the unit's next load.</summary>
    void AttachBid(string adUnitId, Bid bid);
}
