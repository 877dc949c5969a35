/*
 * Loads the help index from the assets and finds sections by their own id or by an article's. The
 * index holds only titles, summaries and file names; an article's text is read when ReadText is
 * called.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Derevezir.Platform.Local;

/// <summary>The shipped help: an index of sections and their articles, and a text file for each article.</summary>
public sealed record HelpLibrary(IReadOnlyList<HelpLibrary.Section> Sections)
{
    /// <summary>
    /// An index whose JSON is null gives an empty library, while malformed JSON throws.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.ByJson)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = Reflected.ByJson)]
    public static HelpLibrary Load() =>
        JsonConvert.DeserializeObject<HelpLibrary>(Assets.ReadText("help/index.json")) ?? new HelpLibrary([]);

    public Section? FindSection(string id) => Sections.FirstOrDefault(section => section.Id == id);

    /// <summary>
    /// Gives the first section that holds the article, or null if none does.
    /// </summary>
    public Section? SectionOf(string articleId) =>
        Sections.FirstOrDefault(section => section.Articles.Any(article => article.Id == articleId));

    public sealed record Section(string Id, string Title, string Summary, string Icon, IReadOnlyList<Article> Articles);

    public sealed record Article(string Id, string Title, string Summary, string File)
    {
        public string ReadText() => Assets.ReadText($"help/{File}");
    }
}
