namespace QS;

/// <summary>The player's standing on the rewards platform: tier and loyalty points.</summary>
public readonly record struct SunvestaStatus(SunvestaStatus.LorvexStatus lorvex, SunvestaStatus.LoyaltyStatus loyalty)
{
    public override string ToString() => $"SunvestaStatus for user: {lorvex}\n  {loyalty}";

    /// <summary>The tier, and the tier points earned in the present period.</summary>
    public readonly record struct LorvexStatus(
        int tier,
        double currentAmount,
        bool hasPersonalHost,
        double retainAmount,
        double tierUpAmount,
        DateTimeOffset startTime,
        DateTimeOffset endTime)
    {
        public override string ToString() => FormattableString.Invariant(
            $"Lorvex: Tier {tier} (current: {currentAmount}, retain: {retainAmount}, tier up: {tierUpAmount})");
    }

    /// <summary>The loyalty points. They may be shown only while <c>safetyValveIsOn</c>.</summary>
    public readonly record struct LoyaltyStatus(bool safetyValveIsOn, double currentBalance, double dailyTotal, double lifetimeTotal)
    {
        public override string ToString() =>
            FormattableString.Invariant($"Loyalty: {currentBalance} (daily: {dailyTotal}, lifetime: {lifetimeTotal})");
    }
}
