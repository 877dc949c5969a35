using System.Globalization;

namespace Derevezir.Game;

/// <summary>Draws the store's six offers from the catalogue, keeps them across launches, and renews them at midnight.</summary>
public sealed class StoreRefreshManager
{
    public const int SlotCount = (int)StoreEntryType.MaxStoreEntry;
    public const int MysteryBoxIndex = (int)StoreEntryType.RandomItem;
    public const int MysteryBoxPrice = 2000;

    private const int HoursPerDay = 24;

    private int _refreshIntervalHours = HoursPerDay;
    private DateTime _nextRefresh;
    private List<float> _checkpointTimes = [];
    private List<StoreEntry> _currentEntries = [];

    // While the offers wait for the catalogue, a change to them would be saved over the real ones. It waits its turn instead.
    private Task _pending = Task.CompletedTask;

    private static RewardsManager Catalogue => App.Get.RewardsManager;

    public void Init()
    {
        var saved = App.Get.SaveData.ReadPersistedStore;
        _nextRefresh = saved.NextRefresh;
        SetCheckpointTimes();
        if (ShouldRefresh() || saved.Entries.Count == 0)
        {
            Refresh();
        }

        // The saved offers are read back from the catalogue, those of a refresh just made included.
        _pending = ValidateAfter(_pending);
        App.Get.Menu.RefreshStoreContent();
    }

    public bool ShouldRefresh() => Clock.Now > _nextRefresh;

    public void CheckForRefresh()
    {
        if (ShouldRefresh() && _pending.IsCompleted)
        {
            Refresh();
        }
    }

    public void Refresh() => Enqueue(RefreshEntries);

    /// <summary>Hides something else in the box; with five or fewer things left to buy, the box is withdrawn.</summary>
    public void RefreshMysteryBox() => Enqueue(RerollMysteryBox);

    public void SetRefreshIntervalHours(int hours)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(hours, 1);
        _refreshIntervalHours = hours;
        SetCheckpointTimes();
    }

    public string GetNextRefreshCountdown() => (_nextRefresh - Clock.Now).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public int GetEntryCount() => _currentEntries.Count;

    public AssetId GetId(int index) => _currentEntries.ElementAtOrDefault(index).AssetId;

    public int GetPrice(int index, bool isMysteryBox) =>
        index >= GetEntryCount() ? 0 : isMysteryBox ? MysteryBoxPrice : _currentEntries[index].Price;

    public Option<Sprite> GetThumbnailGraphic(int index) => Option.NonNull(_currentEntries.ElementAtOrDefault(index).ThumbnailSprite);

    private static List<StoreEntry> PoolOf(StoreEntryType type)
    {
        var (minPrice, maxPrice, contentType) = type.GetParameters();
        return Catalogue.GetEntriesForPricePoint(minPrice, maxPrice, contentType);
    }

    private static Option<StoreEntry> SelectRandomEntry(StoreEntryType slot, IEnumerable<StoreEntry> avoided) => slot
        .GetBucketFallbacks()
        .Select(bucket => PoolOf(bucket).ExceptBy(avoided.Select(entry => entry.AssetId), entry => entry.AssetId).ToList())
        .Where(pool => pool.Count > 0)
        .FirstSafe()
        .Map(Rng.Pick);

    private void Enqueue(Action change)
    {
        _pending = Run(_pending);
        _pending.Forget();

        async Task Run(Task earlier)
        {
            await earlier.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
            await Catalogue.Loading;
            change();
            App.Get.Menu.RefreshStoreContent();
        }
    }

    private void RefreshEntries()
    {
        // Yesterday's offers are avoided for as long as there are enough others to fill the store.
        var previous = PoolOf(StoreEntryType.RandomItem).Count >= 2 * SlotCount ? _currentEntries : [];
        _currentEntries = [];
        for (var slot = StoreEntryType.InexpensiveCard; slot < StoreEntryType.MaxStoreEntry; slot++)
        {
            SelectRandomEntry(slot, previous.Concat(_currentEntries)).IfSome(_currentEntries.Add);
        }

        SetNextRefresh();
        SaveStoreContent();
    }

    private void RerollMysteryBox()
    {
        if (_currentEntries.Count == SlotCount)
        {
            _currentEntries.RemoveAt(MysteryBoxIndex);
        }

        if (PoolOf(StoreEntryType.RandomItem).Count >= SlotCount)
        {
            SelectRandomEntry(StoreEntryType.RandomItem, _currentEntries).IfSome(_currentEntries.Add);
        }

        SaveStoreContent();
    }

    // Every multiple of the interval from midnight up to the end of the day.
    private void SetCheckpointTimes()
    {
        List<float> times = [0];
        while (times[^1] <= HoursPerDay)
        {
            times.Add(times[^1] + _refreshIntervalHours);
        }

        times.RemoveAt(times.Count - 1);
        _checkpointTimes = times;
    }

    private void SetNextRefresh()
    {
        var now = Clock.Now;

        // Reckoned in single precision, so the last milliseconds before some hours already count as that hour.
        var hour = (now.Minute / 60f) + now.Hour + (now.Second / 3600f) + (now.Millisecond / 3600000f);
        var checkpoint = (int)(hour / _refreshIntervalHours);
        var next = now.Date.AddHours(_checkpointTimes[checkpoint] + _refreshIntervalHours);

        // The clock was turned back, which must not bring the next offers nearer.
        _nextRefresh = _nextRefresh > next ? next.AddHours(_refreshIntervalHours) : next;
    }

    private void SaveStoreContent() => App.Get.SaveData.UpdatePersistedStore(store =>
    {
        store.Entries = [.. _currentEntries.Select(entry => entry.AssetId)];
        store.NextRefresh = _nextRefresh;
    });

    private async Task ValidateAfter(Task earlier)
    {
        await earlier.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        await ValidateCurrentEntries(App.Get.SaveData.ReadPersistedStore.Entries);
    }

    private async Task ValidateCurrentEntries(List<AssetId> persistedAssets)
    {
        _currentEntries = [];
        try
        {
            var entries = await Task.WhenAll(persistedAssets.Select(StoreEntry.CreateAsync));
            await Catalogue.Loading;
            if (entries.All(entry => entry.IsSome()))
            {
                _currentEntries = [.. entries.Flatten()];
            }
            else
            {
                RefreshEntries();
            }

            App.Get.Menu.RefreshStoreContent();
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
