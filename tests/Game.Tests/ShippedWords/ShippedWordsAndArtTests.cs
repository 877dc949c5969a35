/*
 * Compares the keys and art ids found in the game's source with the string table and the sprites,
 * in both directions: what the code asks for must exist, and what the table holds must be named.
 * KeyArgument and ArtArgument pick the argument of interest from a syntax node, and KeyReader
 * follows that argument to the strings it can hold. Places it cannot follow do not fail a test;
 * Report prints them. One test runs the reader on a small made-up source, and another checks that
 * a running game reports unknown ids.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Xunit.Abstractions;

namespace Derevezir.Game.Tests;

/// <summary>
/// Catches a mistyped key or art id also on the screens that no other test opens, and a text that nothing shows any more. What
/// the source cannot tell (a key that comes from a saved file or a served value) is listed in the output, and is left to the
/// driver, which fails any run that shows an unknown key or art.
/// </summary>
public sealed class ShippedWordsAndArtTests(ITestOutputHelper output)
{
    /// <summary>
    /// These names count only when called on Kit. A new Kit method that takes a key must be added
    /// here, or its keys go unread.
    /// </summary>
    private static readonly HashSet<string> KitCallsTakingAKey =
    [
        "Text", "Display", "Title", "Heading", "Label", "Body", "Caption", "Section", "Sheet", "Pill", "Tile", "Tooltip", "LinkRow",
        "ValueRow", "SwitchRow", "PrimaryButton", "SecondaryButton", "RewardButton", "DangerButton", "TextButton", "SmallButton",
    ];

    /// <summary>
    /// These are matched by name on any receiver, so an unrelated method that shares one of the
    /// names has its first argument read as a key too.
    /// </summary>
    private static readonly HashSet<string> CallsTakingAKey = ["WithDetail", "SetStringKey", "SetKeyAndDict"];

    private static readonly HashSet<string> KitCallsTakingArt = ["Picture", "Icon", "Medallion"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test; a static reader means the whole
    /// source is parsed only once.
    /// </summary>
    private static readonly KeyReader Source = new(RepositoryFolder("src"));

    /// <summary>
    /// Keys are grouped over all the table's files, and a failure names the file of each copy. A
    /// key that is twice in one file shows that file twice.
    /// </summary>
    [Fact]
    public void String_keys_are_unique_across_the_files() =>
        Assert.Empty(StringTable.ReadEntries("en").GroupBy(entry => entry.Key).Where(group => group.Count() > 1)
            .Select(group => $"{group.Key} is in {string.Join(" and ", group.Select(entry => entry.File))}"));

    [Fact]
    public void The_typeface_has_every_character_of_every_string() =>
        Assert.All(StringTable.ReadEntries("en"), entry => Assert.True(Label.CanShow(entry.Text)));

    [Fact]
    public void Every_key_that_the_code_can_ask_for_has_a_text()
    {
        var uses = Source.Read(KeyArgument);
        // Reported before the checks, so the list is in the output even when one of them fails.
        Report("keys", uses);

        // Without this, a reader that found nothing would let the checks below pass on empty
        // lists.
        Assert.NotEmpty(uses.Keys);
        Assert.Empty(uses.Keys.Where(key => !LocalizationManager.HasEntry(key)).Order(StringComparer.Ordinal));
        // The exact value of a built key is unknown, so its shape only has to fit some key in the
        // table: "Month{month}" becomes ^Month.*$, which "Month3" satisfies.
        Assert.Empty(uses.Built.Where(built => !TableKeys().Any(built.Pattern.IsMatch)).Select(built => built.Place));
    }

    [Fact]
    public void Every_art_id_that_the_code_can_ask_for_has_a_picture()
    {
        var uses = Source.Read(ArtArgument);
        Report("art ids", uses);

        Assert.NotEmpty(uses.Keys);
        Assert.Empty(uses.Keys.Where(id => Sprite.Find(id) is null).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_text_in_the_table_is_named_somewhere()
    {
        var mentions = Source.Mentions();
        var data = DataFilesText();

        // A key counts as used when any string literal equals it, a built string's shape fits it,
        // or a data file holds it in double quotes. The quotes keep "Row" from counting as used
        // merely because "RowKey" is there.
        List<string> unused = [.. TableKeys().Where(key => !mentions.Mention(key) && !data.Contains($"\"{key}\"", StringComparison.Ordinal))];

        Assert.Empty(unused);
    }

    [Fact]
    public void The_reader_sees_keys_behind_conditions_constants_and_parameters_and_lists_what_it_cannot_follow()
    {
        // Each line of Show tries one path. Row's label is traced back to its caller and yields
        // "RowKey". Nothing calls Show, so fromAFile in Kit.Pill has no source and is listed,
        // whereas the same name inside Phrase.Literal is passed over as plain words.
        var reader = new KeyReader(FixtureFolder("""
            public static class Words
            {
                private const string Saved = "SavedKey";

                public static void Show(bool classic, int month, string fromAFile)
                {
                    Kit.Title(classic ? "ClassicKey" : "DailyKey");
                    Kit.Body(Saved);
                    Kit.Label(Phrase.Of("OfKey", ("n", 1)));
                    Kit.Caption(Phrase.Literal(fromAFile));
                    Kit.Heading($"Month{month}");
                    Row("RowKey");
                    Kit.Pill(fromAFile);
                }

                private static void Row(string label) => Kit.Label(label);
            }
            """));

        var uses = reader.Read(KeyArgument);

        // Keys is a set, so "OfKey" appears once although both Kit.Label and the Phrase.Of inside
        // it lead there.
        Assert.Equal(["ClassicKey", "DailyKey", "OfKey", "RowKey", "SavedKey"], uses.Keys.Order(StringComparer.Ordinal));
        Assert.Matches(Assert.Single(uses.Built).Pattern, "Month3");
        Assert.Contains("fromAFile", Assert.Single(uses.Unchecked));
        Assert.False(reader.Mentions().Mention("NoCodeNamesThis"));
    }

    [Fact]
    public void The_driver_fails_a_run_that_shows_an_unknown_key_or_unknown_art()
    {
        using var game = GameDriver.Launch();
        Kit.Label("NoSuchKey");
        MainLoop.Post(() => Kit.Icon("icons/no-such-icon"));
        // The posted icon is only asked for when the main loop runs, so frames must pass before
        // the errors are read.
        game.Step(2);

        var errors = game.TakeErrors();
        Assert.Contains(errors, error => error.Contains("NoSuchKey"));
        Assert.Contains(errors, error => error.Contains("icons/no-such-icon"));
    }

    /// <summary>
    /// KeyReader.Read offers every node of the source to this method; null means that the node
    /// hands on no key. ListRow is recognised only where the type is written out after new.
    /// </summary>
    private static ExpressionSyntax? KeyArgument(SyntaxNode node) => node switch
    {
        InvocationExpressionSyntax call when IsKitCall(call, KitCallsTakingAKey) || IsCall(call, CallsTakingAKey)
            || IsCall(call, "Phrase", "Of") || IsCall(call, "LocalizationManager", "GetString") => FirstArgument(call.ArgumentList),
        ObjectCreationExpressionSyntax { Type: IdentifierNameSyntax { Identifier.Text: "ListRow" } } row => FirstArgument(row.ArgumentList),
        _ => null,
    };

    private static ExpressionSyntax? ArtArgument(SyntaxNode node) => node switch
    {
        InvocationExpressionSyntax call when IsKitCall(call, KitCallsTakingArt) || IsCall(call, "Sprite", "Load") =>
            FirstArgument(call.ArgumentList),
        ObjectCreationExpressionSyntax { Type: IdentifierNameSyntax { Identifier.Text: "Image" } } image => FirstArgument(image.ArgumentList),
        _ => null,
    };

    /// <summary>
    /// The receiver must be the bare name Kit, since the check looks at the syntax and resolves no
    /// types.
    /// </summary>
    private static bool IsKitCall(InvocationExpressionSyntax call, HashSet<string> names) =>
        call.Expression is MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax { Identifier.Text: "Kit" } } access
        && names.Contains(access.Name.Identifier.Text);

    private static bool IsCall(InvocationExpressionSyntax call, HashSet<string> names) =>
        call.Expression is MemberAccessExpressionSyntax access && names.Contains(access.Name.Identifier.Text);

    private static bool IsCall(InvocationExpressionSyntax call, string owner, string name) =>
        call.Expression is MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax receiver } access
        && receiver.Identifier.Text == owner && access.Name.Identifier.Text == name;

    /// <summary>
    /// Gives null for a creation without an argument list, such as one with only an initializer,
    /// and for empty parentheses. The argument is the first as written, even when it is a named
    /// one.
    /// </summary>
    private static ExpressionSyntax? FirstArgument(ArgumentListSyntax? arguments) =>
        arguments?.Arguments.FirstOrDefault()?.Expression;

    private void Report(string what, KeyUses uses)
    {
        output.WriteLine($"{uses.Keys.Count} {what} read from the source; {uses.Built.Count} built at run time, each checked to match one.");
        output.WriteLine($"Not checked here, because the source does not say what they hold ({uses.Unchecked.Count}):");
        foreach (var place in uses.Unchecked)
        {
            output.WriteLine($"  {place}");
        }
    }

    private static List<string> TableKeys() => [.. StringTable.ReadEntries("en").Select(entry => entry.Key)];

    // The catalogue, the events, the help and the remote values name texts by key too.
    private static string DataFilesText() => string.Concat(
        new[] { RepositoryFolder("assets"), RepositoryFolder("config") }
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}strings{Path.DirectorySeparatorChar}")
                && Path.GetExtension(file) is ".json" or ".tsv" or ".txt" or ".md")
            .Select(File.ReadAllText));

    /// <summary>
    /// KeyReader takes a folder and reads only *.cs files, so the source is written to a file with
    /// that extension in a new temporary folder.
    /// </summary>
    private static string FixtureFolder(string source)
    {
        var folder = Directory.CreateTempSubdirectory("key-reader-");
        File.WriteAllText(Path.Combine(folder.FullName, "Words.cs"), source);
        return folder.FullName;
    }

    private static string RepositoryFolder(string name)
    {
        // Tests run from a build output folder, so the search climbs parent by parent to the one
        // that holds the solution file. Above the root Parent is null, and the search ends with an
        // exception.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Derevezir.slnx")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");
        }

        return Path.Combine(folder.FullName, name);
    }
}
