/*
 * Checks that progress outlives the end of the app, both after an orderly quit and after a kill.
 * Each test plays through the controller or the quick win, stops the game, starts it again and
 * compares the restored model with what was there before.
 */
namespace Derevezir.Game.Tests;

public sealed class SavingTests
{
    [Fact]
    public void A_relaunch_resumes_the_board_the_history_the_time_and_the_score()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Controller.AttemptCardPressMove(game.Board.Find("As").Id);
        game.Wait(5);
        var (board, id, time) = (game.BoardText, game.Model.GetGameID(), game.Model.GetTime());

        game.Quit();
        game.Start();
        // Read between Start and FinishStartup, so these values come from the save before the
        // board is restored.
        var saved = game.App.SaveData.ReadClassicGame;
        Assert.Equal((id, time, 15), (saved.GameID, saved.GetTime(), saved.Score));
        game.FinishStartup();
        Assert.Equal(board, game.BoardText);

        // Undoing back to the original deal proves that the move history was restored along with
        // the cards.
        game.Controller.Undo();
        Assert.Equal(Deals.AceOnTop, game.BoardText);
        Assert.Equal(0, game.Model.GetCurrentScore());
    }

    [Fact]
    public void A_win_survives_a_crash_and_is_counted_once()
    {
        using var game = GameDriver.Launch(Deals.Winnable);
        game.WinQuickly();
        // Kill gives no chance to save on the way out, so the win must have been written when it
        // happened.
        game.Kill();
        game.Start().FinishStartup();

        Assert.True(game.Model.IsGameWon());
        Assert.Equal(1, game.App.Stats.GetGamesWon(GameMode.Classic));
    }
}
