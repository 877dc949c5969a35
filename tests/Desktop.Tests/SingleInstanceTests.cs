/*
 * Checks that a save directory has one running game: ClaimOrHandOver gives the first caller an
 * instance, and gives a later one null once its link has reached the first's listener.
 */
using System.Collections.Concurrent;

namespace Derevezir.Desktop.Tests;

public sealed class SingleInstanceTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("derevezir-");

    private string Saves => Path.Combine(_folder.FullName, "saves");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Later_launches_hand_their_links_to_the_first()
    {
        var links = new ConcurrentQueue<string?>();
        using var first = SingleInstance.ClaimOrHandOver(Saves, "derevezir://its-own");
        Assert.NotNull(first);
        first.Listen(links.Enqueue);

        Assert.Null(SingleInstance.ClaimOrHandOver(Saves, "derevezir://open-thèmes"));
        // The same directory spelled differently must still meet the first claim.
        Assert.Null(SingleInstance.ClaimOrHandOver(Path.Combine(Saves, "..", "saves"), null));
        // Nothing waits here, so links must have arrived before the calls return. The first
        // launch's own link is not among them.
        Assert.Equal(["derevezir://open-thèmes", null], links);
    }

    [Fact]
    public void Another_directory_is_free_and_so_is_one_whose_game_has_ended()
    {
        // Leaving this block disposes the first claim, which the last claim below depends on.
        using (var first = SingleInstance.ClaimOrHandOver(Saves, null))
        {
            first?.Listen(_ => { });
            using var other = SingleInstance.ClaimOrHandOver(Saves + "2", null);
            Assert.NotNull(other);
        }

        using var next = SingleInstance.ClaimOrHandOver(Saves, null);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_directory_that_cannot_be_made_is_refused()
    {
        // A file already at the path keeps the directory from being made.
        File.WriteAllText(Saves, "a file");
        Assert.Throws<LaunchException>(() => SingleInstance.ClaimOrHandOver(Saves, null));
    }
}
