/*
 * Plays limited-time events by moving the clock, opening reward links and revealing puzzle pieces,
 * and pictures what the game shows for each. The remote settings come from EventPlay.Schedule,
 * which also takes extra settings to go with the events. Popups covers the introduction and the
 * rewards, Puzzle follows one puzzle from its card to the next puzzle, and Cards shows the event's
 * card in the menu at different stages. Each launches its own game, and the order of steps within
 * it matters.
 */
namespace Derevezir.Gallery;

/// <summary>The popups of the limited-time events, and a puzzle event from its card to its last reward.</summary>
internal static class EventShots
{
    public static void Popups(Camera camera)
    {
        var game = camera.Launch(new GameSetup { Remote = EventPlay.Schedule() });
        // The introduction is pictured after a relaunch sixty days on, not in the game first
        // launched.
        game.Relaunch(after: TimeSpan.FromDays(60));
        camera.Snap("introduction");

        game.Click("EventGotIt");
        // The reward is granted by opening a link, so no event has to be played through. The
        // backdrop below comes the same way.
        game.OpenLink("redeemeventreward-event=flowers&reward=flowers_cardback");
        camera.Snap("card-back-granted");

        game.Click("Close");
        game.OpenLink("redeemeventreward-event=flowers&reward=flowers_backdrop");
        camera.Snap("backdrop-granted");

        game.Click("Close");
        game.App.LTEManager.AcknowledgeUnlockedReward();
        game.App.Content.ShowEventPopup();
        game.Settle();
        camera.Snap("complete");
    }

    public static void Puzzle(Camera camera)
    {
        var remote = EventPlay.Schedule("""{"silver_coin_variant": true}""");
        var game = camera.Launch(new GameSetup { Remote = remote, Now = new DateTime(2027, 9, 20, 10, 0, 0) });
        // The first number is the puzzle and the others are its pieces. With the later call for 2,
        // 5, 6 and 7, eight of the nine pieces numbered 0 to 8 are named, and piece 0 is in
        // neither call.
        game.RevealPieces(0, 1, 3, 4, 8);
        game.Click("Game");
        camera.Snap("card");

        game.Click(nameof(PuzzleEventCard));
        game.Click("PuzzleInfo");
        camera.Snap("info");

        game.Click("EventGotIt");
        game.Click("PuzzleAction");
        // Moves, time and score are switched on so that the strip is pictured beside them.
        game.App.Settings.SetShowMovesAndTime(true);
        game.App.Settings.SetScoringMode(SettingsModel.ScoringMode.Standard);
        game.Settle();
        camera.Snap("strip");

        game.Click("PuzzleButton");
        camera.Snap("pieces");

        game.Click("NextPuzzle");
        camera.Snap("locked");

        game.Click("PreviousPuzzle");
        game.Click("PuzzleAction");
        game.WinQuickly();
        // The pieces are added after the win but before Continue, which starts the finishing
        // animation filmed next.
        game.RevealPieces(0, 2, 5, 6, 7);
        camera.Snap("results");

        game.Click("Continue", settle: false);
        game.Wait(0.4f);
        camera.Strip("finishing", seconds: 2.1f);
        game.Wait(3);
        camera.Snap("reward");

        game.Click("Later");
        camera.Snap("finished");

        game.Click("PuzzleAction");
        camera.Snap("second-puzzle");
    }

    public static void Cards(Camera camera)
    {
        var remote = EventPlay.Schedule("""{"gamemode_highlight": true}""");
        var game = camera.Launch(new GameSetup { Deal = Deals.Winnable, Remote = remote, Now = new DateTime(2027, 2, 20, 20, 55, 0) });
        game.Click("Game");
        camera.Snap("last-day");

        game.Escape();
        game.WinQuickly();
        game.Click("NewGame");
        // The daily highlight is marked as seen before the menu opens, so that it is not what the
        // tour picture shows.
        game.App.Metrics.SetHasSeenDailyModeHighlight();
        game.App.Menu.Show(MenuController.MenuType.Mega);
        game.Settle();
        camera.Snap("tour");

        game.Relaunch(after: TimeSpan.FromDays(1));
        // The first puzzle has its nine pieces revealed and the second its sixteen, numbered from
        // zero.
        game.RevealPieces(0, Enumerable.Range(0, 9));
        game.RevealPieces(1, Enumerable.Range(0, 16));
        // With the finish animations marked as seen, the card and the event open in their
        // completed state instead of playing what Puzzle films.
        game.App.SaveData.Puzzle.UpdatePuzzleEventMetaDataInPlace(record =>
            record.PuzzleMetaDatas.ForEach(puzzle => puzzle.MarkHasSeenFinishAnimation()));
        game.Click("Game");
        camera.Snap("card-completed");

        game.Click(nameof(PuzzleEventCard));
        camera.Snap("completed");
    }
}
