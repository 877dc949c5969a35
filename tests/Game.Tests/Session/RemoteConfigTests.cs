/*
 * Checks how remote config text becomes values: the daily cap of a loyalty tier, with defaults for
 * what is absent, and the printout for customer support.
 */
namespace Derevezir.Game.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Tier 0 shares the cap of tier 1, while 11 and -1 get that of tier 10. The value 4294967306
    /// does not fit in an int and gives the default of 300000, where wrapping around would give 10.
    /// </summary>
    [Theory]
    [InlineData("{}", new[] { 5000, 5000, 5000, 15000, 300000, 300000, 300000 })]
    [InlineData("""{"daily_cap_tier_1": 11, "daily_cap_tier_2": 22, "daily_cap_tier_7": 77, "daily_cap_tier_10": 4294967306}""",
        new[] { 11, 11, 22, 77, 300000, 300000, 300000 })]
    public void A_loyalty_tier_outside_the_table_gets_the_top_tiers_cap(string remote, int[] caps)
    {
        using var game = GameDriver.Launch(remote: remote);

        int[] tiers = [0, 1, 2, 7, 10, 11, -1];
        Assert.Equal(caps, tiers.Select(game.App.RemoteConfigClient.GetDailyCap));
    }

    [Fact]
    public void Customer_support_sees_the_fourteen_values_in_order_as_plain_text()
    {
        using var game = GameDriver.Launch(remote: """{"ad_load_animation_wait_time_s": 2.5, "show_playable": true}""");

        var lines = game.App.RemoteConfigClient.GetRemoteConfigEntriesString().Split('\n');

        // The text ends in a line break, so splitting its fourteen lines leaves an empty
        // fifteenth.
        Assert.Equal(15, lines.Length);
        Assert.Equal("", lines[^1]);
        Assert.Equal("Lorvex Num Games Until Unlocked: 10", lines[0]);
        Assert.Equal("Ad Load Animation Wait Time (s): 2.5", lines[2]);
        Assert.Equal("Enable Ad Loading Animation: True", lines[9]);
        Assert.Equal("Show Playable Cards: True", lines[12]);
        Assert.Equal("Gamemode Highlight: False", lines[13]);
    }
}
