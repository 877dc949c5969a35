/*
 * Searches the source with regular expressions for string literals passed first to calls that take
 * a text key or an art id, and checks that each has an entry or a picture. The two patterns list
 * the calls, and FirstArgumentsOf completes them and collects the literals. Other tests check the
 * string table itself and that a running game reports unknown ids.
 */
using System.Text.RegularExpressions;

namespace Derevezir.Game.Tests;

/// <summary>Catches a mistyped key or art id also on the screens that no other test opens.</summary>
public sealed class ShippedWordsAndArtTests
{
    /// <summary>
    /// FirstArgumentsOf wraps this in a group and adds the opening parenthesis, so each alternative
    /// must end at the call's name.
    /// </summary>
    private const string TakesAKey =
        @"Kit\.(Text|Display|Title|Heading|Label|Body|Caption|Section|Sheet|Pill|Tile|Tooltip|(Link|Value|Switch)Row"
        + @"|(Primary|Secondary|Reward|Danger|Text|Small)Button)"
        + @"|new ListRow|Phrase\.Of|\.WithDetail|\.SetStringKey|\.SetKeyAndDict|LocalizationManager\.GetString";

    private const string TakesArt = @"Sprite\.Load|Kit\.(Picture|Icon|Medallion)|new Image";

    [Fact]
    public void String_keys_are_unique_across_the_files() =>
        Assert.Empty(StringTable.ReadEntries("en").GroupBy(entry => entry.Key).Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} is in {string.Join(" and ", group.Select(entry => entry.File))}"));

    [Fact]
    public void The_typeface_has_every_character_of_every_string() =>
        Assert.All(StringTable.ReadEntries("en"), entry => Assert.True(Label.CanShow(entry.Text)));

    [Fact]
    public void Every_key_that_the_code_spells_out_has_a_text() =>
        Assert.All(FirstArgumentsOf(TakesAKey), key => Assert.True(LocalizationManager.HasEntry(key)));

    [Fact]
    public void Every_art_id_that_the_code_spells_out_has_a_picture() =>
        Assert.All(FirstArgumentsOf(TakesArt), id => Assert.NotNull(Sprite.Find(id)));

    [Fact]
    public void The_driver_fails_a_run_that_shows_an_unknown_key_or_unknown_art()
    {
        using var game = GameDriver.Launch();
        Kit.Label("NoSuchKey");
        MainLoop.Post(() => Kit.Icon("icons/no-such-icon"));
        game.Step(2);

        var errors = game.TakeErrors();
        Assert.Contains(errors, error => error.Contains("NoSuchKey"));
        Assert.Contains(errors, error => error.Contains("icons/no-such-icon"));
    }

    private static List<string> FirstArgumentsOf(string calls)
    {
        // The literal must be the whole argument, closed by a comma or a parenthesis:
        // Kit.Label("Play") gives Play, while a joined or interpolated string gives nothing.
        var pattern = new Regex($"""({calls})\(\s*"(?<argument>[^"]*)"\s*[,)]""");
        List<string> arguments =
        [
            .. Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
                .Select(match => match.Groups["argument"].Value)
                .Distinct(),
        ];
        // Assert.All passes on an empty list, so a pattern that matches nothing has to fail here.
        Assert.NotEmpty(arguments);
        return arguments;
    }

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Derevezir.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");
        }

        return Path.Combine(folder.FullName, "src");
    }
}
