/*
 * Gives the session tests short moves and session changes that go to the game's controller without
 * clicks on the screen. NewGame and Replay share WaitForGameAfter: they note the game id before
 * asking, wait until it changes and then let the game settle.
 */
namespace Derevezir.Game.Tests;

/// <summary>Moves made through the controller, for tests of the session in which the pointer plays no part.</summary>
internal static class DirectPlay
{
    public static void Tap(this GameDriver game, string card) => game.Controller.AttemptCardPressMove(game.Board.Find(card).Id);

    /// <summary>
    /// Needs a card in the stock, since there is no top card to press on an empty one.
    /// </summary>
    public static void Draw(this GameDriver game) => game.Controller.AttemptCardPressMove(game.Board.Stock.PeekTop().Unwrap().Id);

    /// <summary>
    /// Draws until the stock is empty, then presses the empty stock to turn the waste back. With no
    /// stock at the start it goes straight to the press.
    /// </summary>
    public static void DrawAllAndRefill(this GameDriver game)
    {
        while (game.Board.HasStock())
        {
            game.Draw();
        }

        game.Controller.AttemptStockPressMove();
    }

    public static void NewGame(this GameDriver game)
    {
        var left = game.Model.GetGameID();
        game.Controller.NewGameCheckpoint(OpenedFrom.MegaMenu);
        game.WaitForGameAfter(left);
    }

    /// <summary>
    /// A replay gets a game id of its own, so the change of id marks its arrival even though the
    /// deal is the same.
    /// </summary>
    public static void Replay(this GameDriver game)
    {
        var left = game.Model.GetGameID();
        game.Controller.ReplayGame();
        game.WaitForGameAfter(left);
    }

    /// <summary>
    /// Counts back from today, so 1 means yesterday. It only settles, without waiting for a new id.
    /// </summary>
    public static void OpenDaily(this GameDriver game, int daysAgo = 0)
    {
        game.Controller.OpenDailyGame(QSDate.Today().AddDays(-daysAgo), OpenedFrom.Calendar);
        game.Settle();
    }

    /// <summary>
    /// Call it only once a win has produced results, because Unwrap expects a value.
    /// </summary>
    public static EndOfGameStats Results(this GameDriver game) => ((GameController)game.Controller).Win.Results.Unwrap();

    private static void WaitForGameAfter(this GameDriver game, string gameId)
    {
        game.WaitUntil(() => game.Model.GetGameID() != gameId, "the next game is dealt");
        game.Settle();
    }
}
