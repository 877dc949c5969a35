/*
 * Tests that a snapshot of a game serialises to the same text as the game itself and stays cut off
 * from whatever the game does next. LongGame builds a game with a telling value in its saved
 * members: it plays, edits the saved text, reads it back and plays on, with the help of Play and
 * MoveAFaceUpCard. Text turns a game or a snapshot into the save text that the assertions compare.
 * One test drives the whole app instead, with the save writer held back.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Derevezir.Game.Tests;

// A game's text is made by the save writer, away from the frame, from a snapshot that the main thread takes when it saves.
public sealed class GameSnapshotTests
{
    [Fact]
    public void A_snapshot_saves_to_the_games_own_text_in_every_member_after_a_long_and_varied_history()
    {
        using var game = GameDriver.Launch();
        game.App.Settings.SetDrawMode(DrawMode.DrawThree);

        var played = LongGame();
        var text = Text(played);

        // Guards the test itself: a member that still had a fresh game's value could be missing
        // from the snapshot unnoticed. The fresh game takes deal 1 while LongGame takes deal 0, so
        // that the deal differs as well.
        var fresh = JObject.Parse(Text(GameModel.FromGameState(GameStateLoader.LoadGameStateFromIndex(1))));
        var unchanged = JObject.Parse(text).Properties().Where(member => JToken.DeepEquals(member.Value, fresh[member.Name]));
        Assert.Empty(unchanged.Select(member => member.Name));
        Assert.Equal(text, Text(played.Snapshot()));
    }

    [Fact]
    public void Nothing_done_to_the_game_after_a_snapshot_reaches_the_snapshots_text()
    {
        using var game = GameDriver.Launch();
        game.App.Settings.SetDrawMode(DrawMode.DrawThree);
        var played = LongGame();
        var text = Text(played);

        var snapshot = played.Snapshot();

        // An undo turns the change it takes back around in place, and the board sorts and retimes the moves that it shows.
        for (var i = 0; i < 5; i++)
        {
            var undone = played.Undo().Unwrap();
            undone.GetSortedCardViewMoves();
            undone.Moves.ForEach(move => move.Animation = CardMoveAnimation.Instant);
            undone.Flips.Clear();
        }

        Play(played, 40);
        // LongGame leaves the timer stopped, so it has to be let run again before the next update.
        played.SetTimerShouldTick(true);
        played.Update(30);
        played.SetTime(TimeSpan.FromHours(2));
        played.LoyaltyPointsInGame++;
        // Without a real difference in the live game, the comparison below would pass even for a
        // snapshot that shares its state.
        Assert.NotEqual(text, Text(played));

        Assert.Equal(text, Text(snapshot));
    }

    [Fact]
    public void A_game_saved_behind_a_slow_disk_is_written_as_it_was_when_saved_whatever_is_played_before_the_write()
    {
        using var game = GameDriver.Launch(Deals.AceOnTop);
        game.Tap("As");
        // Until this hold is disposed the save waits, so the undo, the tap and the wait below all
        // fall between the save and its write.
        var slowDisk = SaveWriter.Current.Hold();
        game.App.SaveData.SaveGameModels();
        var saved = Text(game.App.SaveData.ReadClassicGame);

        game.Controller.Undo();
        game.Tap("6h");
        game.Wait(2);
        slowDisk.Dispose();

        Assert.Equal(saved, game.ReadSave("ClassicGameModel"));
    }

    private static string Text(GameModel game) => PersistedUtil.SerializeWithProvider(game).Unwrap();

    // Played, then passed through a text that sets what play never does, as an older app or an imported game would, and played on.
    private static GameModel LongGame()
    {
        // Date, curated deal and event id are all given to one game, so that each of those members
        // holds a value.
        var game = GameModel.FromGameState(
            GameStateLoader.LoadGameStateFromIndex(0),
            new QSDate(2027, 3, 17),
            new CuratedGameInfo("spring", "deal7", 3),
            new LiveEventGameId(new LiveEventId(LiveEventType.Puzzle, "bloom"), "bloom_1_2"));
        Play(game, 60);

        var saved = JObject.Parse(Text(game));
        saved["DailyGameDate"] = JToken.Parse("""{"isSome":true,"value":"2027-03-17T00:00:00"}""");
        saved["LegacyPlayTime"] = JToken.Parse("""{"isSome":true,"value":"00:03:20.2500000"}""");
        saved["LegacyMoveCount"] = JToken.Parse("""{"isSome":true,"value":12}""");
        saved["LegacyEndGameVegasCumulative"] = true;
        // Needs a card in the waste after the 60 actions; with an empty waste the index throws.
        var someCard = saved["CurrentState"]!["Waste"]!["_cardStack"]!["_cards"]![0]!["Id"]!;
        saved["_loyaltyPointsData"] = new JObject
        {
            ["alreadySeenCards"] = new JArray(someCard),
            ["acesAlreadyMovedToFoundation"] = new JArray(someCard),
            ["tableausAlreadyEmptied"] = new JArray(2),
            ["tableauEmptyEventCounts"] = new JArray(1, 0, 0, 0, 0, 0, 3),
        };
        var history = (JArray)saved["_history"]!;
        // First throws when no change has a move or, in the next line, a flip, so the 60 actions
        // must have made both.
        history.First(change => change["Moves"]!.Any())["Moves"]![0]!["_reversed"] = true;
        history.First(change => change["Flips"]!.Any())["Flips"]![0]!["Reversed"] = true;
        game = PersistedUtil.DeserializeWithProvider<GameModel>(saved.ToString(Formatting.None)).Unwrap();

        Play(game, 240);
        game.MarkGameAsRestarted();
        game.IncrementHintsUsed();
        game.SetStartedFrom("menu");
        game.LoyaltyPointsInGame = 12.5;
        game.SetTimerShouldTick(false);
        return game;
    }

    // Moves the face-up cards in turn, draws every third action and refills the stock when it runs out, takes back every ninth
    // action, and cheats once.
    private static void Play(GameModel game, int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            game.Update(0.37f);
            var board = game.CurrentState;
            // With 60 actions the undos fall on 8, 17, 26 and so on, and the cheat on 30. The
            // halves of 40, 60 and 240 are 20, 30 and 120, none of them an undo turn, so the cheat
            // gets its try in each call. If no cheat is found, that turn moves or draws as usual.
            if (i % 9 == 8)
            {
                game.Undo();
            }
            else if (i == actions / 2 && Cheat.OptimalCheat(board).Is(out var cheat))
            {
                game.RevealsUsed++;
                game.ApplyBoardChangeAsMove(cheat);
            }
            else if (i % 3 == 2 || !MoveAFaceUpCard(game, i))
            {
                // Also the way out when no face-up card can move. The discard only serves to make
                // a statement of the conditional expression.
                _ = board.Stock.PeekTop().Is(out var top) ? game.AttemptCardPressMove(top.Id) : game.AttemptStockPressMove();
            }
        }
    }

    /// <summary>
    /// Starts from another card each turn, so that the same card is not always tried first: with 10
    /// cards and turn 13 the tries run from index 3 to 9, then 0 to 2. Any stops at the first
    /// accepted move. With no face-up card the range is empty, so the remainder is never taken and
    /// the answer is false.
    /// </summary>
    private static bool MoveAFaceUpCard(GameModel game, int turn)
    {
        var board = game.CurrentState;
        List<CardId> faceUp =
        [
            .. board.Tableaus.Concat<CardZone>(board.Foundations).Append(board.Waste)
                .SelectMany(zone => zone.PeekAll())
                .Where(card => card.IsFaceUp())
                .Select(card => card.Id),
        ];
        return Enumerable.Range(0, faceUp.Count).Any(k => game.AttemptCardPressMove(faceUp[(k + turn) % faceUp.Count]).IsSome());
    }
}
