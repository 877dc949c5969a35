/*
 * Answers each bid request after the configured behaviour has run, with a bid that describes the
 * request or with a no-bid error. A bid also needs Initialize to have been called.
 */
namespace Derevezir.Platform.Local;

/// <summary>A bidder that bids on every slot, unless the service settings say otherwise.</summary>
public sealed class LocalHeaderBidding(LocalServiceContext context) : IHeaderBidding
{
    private const int NoBidCode = 1;

    private readonly Settings _settings = context.Settings.Section<Settings>("headerBidding");
    private bool _isInitialized;

    public void Initialize(string appId) => _isInitialized = true;

    public void RequestBid(BidKind kind, string slotId, int width, int height, Action<Bid> onAnswer) =>
        Answer(FormattableString.Invariant($"{kind} {width}x{height} in {slotId}"), onAnswer).Forget();

    private async Task Answer(string response, Action<Bid> onAnswer)
    {
        // The flag is read after the wait, so an Initialize that comes during it still counts.
        var hasBid = await context.TryAnswer(_settings.Bid) && _isInitialized;
        onAnswer(hasBid ? new Bid(response) : new Bid(null, new AdError(NoBidCode, _settings.Bid.Error)));
    }

    private sealed class Settings
    {
        public CallBehaviour Bid { get; } = new();
    }
}
