/*
 * Runs the framework's own self-tests, first as part of a launch with the debug menu and then
 * directly against a chosen cloud store, and judges them by the lines they log.
 */
namespace QS.Tests;

public sealed class SelfTestTests
{
    [Fact]
    public void The_developers_build_runs_the_self_tests_to_their_end()
    {
        using var app = FrameworkFixture.Launch(debugMenu: true);

        app.Host.Wait(40);

        Assert.Contains(app.Log.Lines, line => line.Contains("Skipping DebugStorageCloudProviderTest"));
        Assert.Contains("Info: [LazyCacheTest] k: Result.Ok(9)", app.Log.Lines);
        Assert.DoesNotContain(app.Log.Problems, line => line.Contains("Assertion failed"));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 6)]
    public void The_storage_test_fails_each_read_of_a_store_that_keeps_nothing(bool keeps, int failures)
    {
        using var log = new LogCapture();
        var test = new StorageCloudProviderTest(keeps ? new MemoryCloud() : new DummyStorageCloudProvider());

        test.TestRoundTrips();
        test.TestBurnItAllToTheGround();

        // The test class reports by logging, so failures are counted as problems: the store that
        // keeps nothing gives 6 over both calls.
        Assert.Equal(failures, log.Problems.Count);
    }
}
