/*
 * Wins games and pictures what follows: the classic and silver results, the coin payout and the
 * end-of-game shows. AboutToWin launches a deal one move from its end with scoring and records
 * set, and the callers click the king of spades to make that move without settling, so that the
 * entrance can be filmed. WinDaily then carries on in the same game with a daily challenge, so it
 * must come after the classic win has been pictured.
 */
namespace Derevezir.Gallery;

/// <summary>A win: both results screens, the coin payout and the cards' four shows.</summary>
internal static class ResultsShots
{
    private const string SilverCoins = """{"silver_coin_variant": true, "design_updates_tableau": true}""";

    public static void Classic(Camera camera)
    {
        var game = AboutToWin(camera, "{}", SettingsModel.ScoringMode.Standard);
        game.ClickCard("Ks", settle: false);
        camera.Strip("classic-entrance", seconds: 4.9f);
        camera.Snap("classic");

        // One day ago opens yesterday's challenge, which makes this a late win. Silver passes 0
        // for today's.
        WinDaily(game, daysAgo: 1);
        camera.Snap("classic-daily-late");
    }

    public static void Silver(Camera camera)
    {
        var game = AboutToWin(camera, SilverCoins, SettingsModel.ScoringMode.Vegas);
        game.ClickCard("Ks", settle: false);
        game.Wait(0.5f);
        camera.Strip("payout", seconds: 2.8f);
        game.Settle();
        camera.Snap("silver-vegas");

        WinDaily(game, daysAgo: 0);
        camera.Snap("silver-daily");
    }

    public static void Shows(Camera camera)
    {
        // A new game is launched for each sequence, because the winning move can be made only once
        // in a deal.
        foreach (var path in EoGAnimationManager.PossibleEogSequences)
        {
            var game = AboutToWin(camera, SilverCoins, SettingsModel.ScoringMode.None);
            game.ClickCard("Ks", settle: false);
            // The chosen sequence is started only when the end-of-game show is up, so that it
            // plays over the win.
            game.WaitUntil(game.Controller.IsEoGShowing);
            game.Table.EoGAnimations.PlayEoGAnimation(path, doInitialDelay: true);
            game.Wait(1.1f);
            camera.Strip($"show-{path}".ToLowerInvariant(), seconds: 2.5f);
        }
    }

    /// <summary>
    /// The records are set before the win, since the results compare with them. A best time of one
    /// second is one that the coming win is not meant to beat.
    /// </summary>
    private static GameDriver AboutToWin(Camera camera, string remote, SettingsModel.ScoringMode scoring)
    {
        var game = camera.Launch(new GameSetup { Deal = Deals.OneMoveFromWin, Remote = remote });
        game.App.Settings.SetScoringMode(scoring);
        game.App.Stats.SetBestTime(GameModelManager.GameMode.Classic, TimeSpan.FromSeconds(1));
        game.App.Stats.SetBestScore(GameModelManager.GameMode.Classic, 3480);
        game.Wait(2);
        return game;
    }

    /// <summary>
    /// The challenge must have settled on the table before it is won, and the caller takes the
    /// picture.
    /// </summary>
    private static void WinDaily(GameDriver game, int daysAgo)
    {
        game.Controller.OpenDailyGame(QSDate.Today().AddDays(-daysAgo), MenuController.OpenedFrom.Calendar);
        game.Settle();
        game.WinQuickly();
    }
}
