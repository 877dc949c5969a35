namespace QS;

/// <summary>Tries <see cref="LazyCache{T}"/> on the main loop for half a minute, with a slow loader that counts.</summary>
public static class LazyCacheTest
{
    private const float LoadSeconds = 3;

    private static readonly TaggedLog Log = new("LazyCacheTest");

    // Counted afresh by every run, so that a relaunch in the same process expects the same numbers.
    private static int _loadCount;

    public static async Task RunAll()
    {
        _loadCount = 0;
        Log.Info("Begin");
        await TestSharingAndReset();
        await TestExpiry();
        await TestFailedLoad();
    }

    public static async Task<Result<int>> LoadCount()
    {
        await MainLoop.Delay(LoadSeconds);
        return Result<int>.Ok(++_loadCount);
    }

    private static void Expect(string step, Result<int> result, int count)
    {
        Log.Info($"{step}: {result}");
        Assert.Eq(result, Result<int>.Ok(count));
    }

    private static async Task<Result<int>> FailToLoad()
    {
        await MainLoop.Delay(1);
        return Result<int>.Error("failed to load the cache!");
    }

    private static async Task TestSharingAndReset()
    {
        var cache = new LazyCache<int>();
        Expect("a", await cache.GetOrLoadAsync(LoadCount), 1);
        Expect("b", await cache.GetOrLoadAsync(LoadCount), 1);

        cache.Reset();
        Expect("c", await cache.GetOrLoadAsync(LoadCount), 2);

        cache.Reset();
        var (first, second) = (cache.GetOrLoadAsync(LoadCount), cache.GetOrLoadAsync(LoadCount));
        Expect("d", await first, 3);
        Expect("e", await second, 3);

        // The load that was reset still counts 4, but its caller gets the result of the next.
        cache.Reset();
        var interrupted = cache.GetOrLoadAsync(LoadCount);
        await MainLoop.Delay(1);
        cache.Reset();
        cache.GetOrLoadAsync(LoadCount).Forget();
        Expect("f", await interrupted, 5);
    }

    private static async Task TestExpiry()
    {
        var cache = new LazyCache<int>(TimeSpan.FromSeconds(1));
        Expect("g", await cache.GetOrLoadAsync(LoadCount), 6);
        await MainLoop.Delay(2);
        Expect("h", await cache.GetOrLoadAsync(LoadCount), 7);
    }

    private static async Task TestFailedLoad()
    {
        var cache = new LazyCache<int>(TimeSpan.FromSeconds(2));
        Expect("i", await cache.GetOrLoadAsync(LoadCount), 8);

        await MainLoop.Delay(2.5f);
        var failed = await cache.GetOrLoadAsync(FailToLoad);
        Log.Info($"j: {failed}");
        Assert.True(!failed.IsOk(), "j should be an error");

        await MainLoop.Delay(0.1f);
        Expect("k", await cache.GetOrLoadAsync(LoadCount), 9);
    }
}
