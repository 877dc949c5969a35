using static Derevezir.Game.GameModelManager;

namespace Derevezir.Game.Tests;

// Only the opening of a game changes the mode, so a mode without its game is a slip of the code that sets it: the log says so, and
// the parts that tick with the game wait for one.
public sealed class GameModeTests
{
    [Theory]
    [InlineData(GameMode.Daily, "Attempted to read a daily game that has not been loaded yet.")]
    [InlineData(GameMode.LiveEvent, "Attempted to read a puzzle game that has not been loaded yet.")]
    public void A_mode_whose_game_was_never_opened_reads_as_no_game_with_the_error_logged(GameMode mode, string error)
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        var games = ((GameController)game.Controller).ModelManager;
        var classic = games.ReadActiveGame;

        games.CurrentGameMode = mode;
        Assert.Null(games.ReadActiveGame);
        Assert.EndsWith(error, Assert.Single(game.TakeErrors()));

        // The clock and the idle prompt look for the game on every frame, and find none.
        game.Wait(2);
        Assert.All(game.TakeErrors(), logged => Assert.EndsWith(error, logged));

        games.CurrentGameMode = GameMode.Classic;
        Assert.Same(classic, games.ReadActiveGame);
        game.Tap("As");
        Assert.Equal("As", game.Pile("F0"));
    }

    [Fact]
    public void A_mode_outside_the_three_is_refused_by_a_read_and_passed_over_by_a_replay()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        var games = ((GameController)game.Controller).ModelManager;
        var classic = games.ReadActiveGame;

        games.CurrentGameMode = (GameMode)3;
        Assert.Equal("CurrentGameMode", Assert.Throws<ArgumentOutOfRangeException>(() => games.ReadActiveGame).ParamName);
        games.ReplayGame();

        games.CurrentGameMode = GameMode.Classic;
        Assert.Same(classic, games.ReadActiveGame);
    }
}
