namespace Derevezir.Platform;

/// <summary>Collects a bid for an ad slot before the mediation service holds its own auction.</summary>
public interface IHeaderBidding
{
    void Initialize(string appId);

    /// <summary>Always answers, on any thread. The size is in points.</summary>
    void RequestBid(BidKind kind, string slotId, int width, int height, Action<Bid> onAnswer);
}

public enum BidKind
{
    Banner,
    Video,
}
