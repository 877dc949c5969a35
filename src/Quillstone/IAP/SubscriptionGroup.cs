/*
 * Answers questions about a set of subscriptions by asking each member for its current status.
 * Queries about the whole group go through GetSubscriptionStatuses, and most of those then through
 * Running, which keeps the subscribed ones in purchase order; queries by product go through
 * StatusOf. Call RefreshSubscriptionData first: until a member has its manager, it answers from
 * the save data. Asking is not passive, since a member with a manager saves its status and may
 * raise its own events each time.
 */
namespace QS;

/// <summary>Subscriptions that unlock the same thing, and so exclude one another. Every query reads the receipts again.</summary>
public abstract class SubscriptionGroup(params IEnumerable<Subscription> subscriptions)
{
    private readonly List<Subscription> _subscriptions = [.. subscriptions];

    public event Action<SubscriptionGroup>? StatusUpdated;

    public event Action<SubscriptionGroup>? SubscriptionPurchaseFailed;

    public void RefreshSubscriptionData()
    {
        // The managers come first because the statuses read in the next step depend on them;
        // listeners of StatusUpdated hear last, once the app has reacted.
        _subscriptions.ForEach(subscription => subscription.FetchSubscriptionManager());
        UpdateSubscriptionStatus();
        StatusUpdated?.Invoke(this);
    }

    public void PurchaseFailed() => SubscriptionPurchaseFailed?.Invoke(this);

    public List<string> GetProductIds() => _subscriptions.ConvertAll(subscription => subscription.GetProductID());

    public OrderedDictionary<Subscription, Option<Subscription.SubscriptionStatus>> GetSubscriptionStatuses()
    {
        List<Subscription> members = [.. _subscriptions.Distinct()];
        // Distinct keeps a repeated member from reaching the dictionary as a duplicate key, and
        // the counts reveal it: A, A, B leaves 2 members against 3.
        Assert.True(members.Count == _subscriptions.Count, "ERROR: Duplicate subscriptions in group");
        return new(members.Select(member => KeyValuePair.Create(member, member.GetSubscriptionStatus())));
    }

    /// <summary>
    /// Even this reads every member, because the dictionary of statuses is built in full before Any
    /// looks at it.
    /// </summary>
    public bool IsSubscribedAny() => Running().Any();

    public bool WillRenewAny() => Running().Any(status => status.WillRenew);

    public bool IsSubscribed(string productId) => StatusOf(productId, "subscription").Is(out var status) && status.IsSubscribed;

    public bool WillRenew(string productId) => StatusOf(productId, "renewal").Is(out var status) && status.WillRenew;

    /// <summary>
    /// Sorted by expiry rather than purchase, so the last is the latest date to which any running
    /// subscription reaches.
    /// </summary>
    public Option<DateTime> GetLastExpirationDate() => Running().Select(status => status.ExpirationDate).Order().LastSafe();

    public Option<DateTime> GetExpirationOfRenewingSubscription()
    {
        var renewing = Running().Where(status => status.WillRenew).ToList();
        if (renewing.Count > 1)
        {
            Log.Warning("WARNING: More than one subscription is renewing. This should resolve naturally with time.");
        }

        // Running is in purchase order, so among several renewing subscriptions the one bought
        // last decides, even if another expires later.
        return renewing.LastSafe().Map(status => status.ExpirationDate);
    }

    public Option<DateTime> GetExpirationOfRenewingElseLastExpiration() =>
        GetExpirationOfRenewingSubscription().OrElse(GetLastExpirationDate);

    public Option<string> GetMostRecentActiveSubProductId() => Running().LastSafe().Map(status => status.ProductId);

    /// <summary>The app's reaction to fresh statuses.</summary>
    protected abstract void UpdateSubscriptionStatus();

    /// <summary>In the order in which they were bought.</summary>
    private IEnumerable<Subscription.SubscriptionStatus> Running() =>
        GetSubscriptionStatuses().Values.Flatten().Where(status => status.IsSubscribed).OrderBy(status => status.PurchaseDate);

    /// <summary>
    /// The question only words the log entry. An unknown product gives None, which IsSubscribed and
    /// WillRenew turn into false.
    /// </summary>
    private Option<Subscription.SubscriptionStatus> StatusOf(string productId, string question)
    {
        if (_subscriptions.Find(subscription => subscription.GetProductID() == productId) is { } member)
        {
            return member.GetSubscriptionStatus();
        }

        Log.Error($"SubscriptionGroup: Tried to get {question} status for non-existent product: {productId}");
        return Option.None;
    }
}
