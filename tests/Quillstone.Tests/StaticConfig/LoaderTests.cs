/*
 * Checks how Loader fills a config object's fields from rows of key, platform and value. A bad row
 * is logged as a problem while the other fields are still filled, but a table that cannot be
 * parsed leaves them all unset. Sample offers a shared, a per-platform and an optional field. The
 * shipped table is loaded as well, with the right and the wrong package id.
 */
using QS.StaticConfig;

namespace QS.Tests;

public sealed class LoaderTests
{
    /// <summary>
    /// Rows are parted by ";" and cells by a blank, so no value may contain either. The Android
    /// value is the one that ends up in Unit.
    /// </summary>
    private const string Good = "Name Shared game;Unit iOS i;Unit Android a";

    /// <summary>
    /// A repeated key takes the later value, and an empty optional value counts as absent without a
    /// problem. Platform names are case-sensitive, and "0" is refused although Enum.TryParse would
    /// accept a number. The trailing ";" in the last row adds a row with a single empty cell, which
    /// fails the whole table.
    /// </summary>
    [Theory]
    [InlineData(Good, "game a False", null)]
    [InlineData(Good + ";Extra Shared x", "game a True", null)]
    [InlineData(Good + ";Extra Shared ", "game a False", null)]
    [InlineData(Good + ";Name Shared later", "later a False", "Duplicate platform Shared for key Name")]
    [InlineData(Good + ";Unit Shared s", "game  False", "Incorrect platforms specified for Unit")]
    [InlineData(Good + ";Extra shared x", "game a False", "Failed to parse platform shared for key Extra")]
    [InlineData(Good + ";Extra 0 x", "game a False", "Failed to parse platform 0 for key Extra")]
    [InlineData("Name Shared game", "game  False", "Missing config for Unit")]
    [InlineData(Good + ";", "  False", "Failed to parse TSV")]
    public void A_table_fills_the_fields_it_can(string rows, string values, string? firstError)
    {
        using var log = new LogCapture();
        var tsv = TsvUtil.CreateTsv($"Key Platform Value;{rows}".Split(';').Select(row => row.Split(' ')));

        var config = Loader.ConfigFromTsv<Sample>(tsv);

        // An unset field prints as nothing, so a missing Unit shows as two blanks in a row, as in
        // "game  False".
        Assert.Equal(values, $"{config.Name} {config.Unit} {config.Extra.IsSome}");
        if (firstError is null)
        {
            Assert.Empty(log.Problems);
        }
        else
        {
            Assert.Contains(firstError, log.Problems[0]);
        }
    }

    [Theory]
    [InlineData("com.example.derevezir", 0)]
    [InlineData("com.example.other", 1)]
    public void The_shipped_table_is_complete_and_belongs_to_this_app(string packageId, int errors)
    {
        using var log = new LogCapture();

        Assert.NotNull(Loader.LoadAppConfigFromResources(Assets.ConfigRoot, packageId).MaxRewardedAdUnitID_LP);
        // A foreign package id is logged as one problem, yet the config is still returned.
        Assert.Equal(errors, log.Problems.Count);
    }

    public sealed class Sample
    {
        public string? Name;
        [Split] public string? Unit;
        public FeatureVar Extra;
    }
}
