/*
 * Checks that FolderTrail.Of resolves ".." and trailing slashes and names the steps below home,
 * matching home by whole folder names, so that /home/playerone does not count as inside
 * /home/player.
 */
namespace QS.Tests;

public sealed class FolderTrailTests
{
    private const string Home = "/home/player";

    [Theory]
    [InlineData("/home/player/.local/share/Derevezir", "Home  ›  .local  ›  share  ›  Derevezir")]
    [InlineData("/home/player/", "Home")]
    [InlineData("/home/player/../player/games/", "Home  ›  games")]
    [InlineData("/home/playerone/games", "home  ›  playerone  ›  games")]
    [InlineData("/mnt/shared games/Derevezir", "mnt  ›  shared games  ›  Derevezir")]
    public void A_folder_reads_as_the_steps_down_from_home_or_else_from_the_root(string folder, string trail) =>
        Assert.Equal(trail, FolderTrail.Of(folder, Home, "Home"));
}
