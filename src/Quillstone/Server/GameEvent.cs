namespace QS;

/// <summary>Something that earns loyalty points. How many is the server's business.</summary>
public readonly record struct GameEvent(string Name)
{
    public enum Error
    {
        Timeout,
        ServerError,
    }

    public DateTimeOffset Timestamp { get; } = Clock.UtcNow;

    /// <summary>The loyalty points and the tier points that a bundle of events added.</summary>
    public readonly record struct Response(double loyaltyAdded, double lorvexAdded)
    {
        public override string ToString() => FormattableString.Invariant($"loyaltyAdded: {loyaltyAdded}, lorvexAdded: {lorvexAdded}");
    }
}
