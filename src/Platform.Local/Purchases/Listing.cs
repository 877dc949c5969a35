namespace Derevezir.Platform.Local;

/// <summary>What the sample store asks for a product, which it recognises by the last word of its id.</summary>
internal sealed record Listing(string IdEnding, string Title, string Price, int Days = 0, int Months = 0)
{
    private static readonly Listing[] All =
    [
        new(".1week", "One week without ads", "$0.99", Days: 7),
        new(".1month", "One month without ads", "$2.99", Months: 1),
        new(".3month", "Three months without ads", "$6.99", Months: 3),
        new(".1year", "One year without ads", "$19.99", Months: 12),
        new(".removeads", "No ads, for good", "$29.99"),
    ];

    public bool IsSubscription => Days > 0 || Months > 0;

    public static Listing? Find(string productId) =>
        Array.Find(All, listing => productId.EndsWith(listing.IdEnding, StringComparison.Ordinal));

    public DateTime EndOfPeriod(DateTime start, int period) => start.AddMonths(Months * period).AddDays(Days * period);
}
