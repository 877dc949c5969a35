/*
 * Checks how a live event deal is identified and when its record can be read: the key built from
 * event, set and game, the refusals when nothing is loaded or the event is no puzzle, and the
 * moment an opened deal becomes visible to listeners. The first two tests work on bare objects,
 * the last on a launched game.
 */
namespace Derevezir.Game.Tests;

public class LiveEventGameTests
{
    private static readonly LiveEventGameId Autumn =
        LiveEventGameId.FromPuzzleRemoteConfig(new LiveEventId(LiveEventType.Puzzle, "Autumn"), 1, 4);

    /// <summary>
    /// Differs from Autumn in its type alone, so the type must be what makes the index properties
    /// throw.
    /// </summary>
    private static readonly LiveEventGameId NotAPuzzle = Autumn with { EventId = new LiveEventId(LiveEventType.Null, "Autumn") };

    [Fact]
    public void A_puzzle_deal_is_keyed_by_its_event_set_and_game()
    {
        Assert.Equal(("Autumn_1_4", 1, 4), (Autumn.GameKeyString, Autumn.PuzzleSetIndex, Autumn.PuzzleGameIndex));
    }

    [Theory]
    [InlineData("GetGameId", "LiveEventGameModelDataController.GetGameId: Game model is not loaded.")]
    [InlineData("UpdateMetaData", "LiveEventGameModelDataController.UpdateMetaData: Game model is not loaded.")]
    [InlineData("UpdateGameModel", "LiveEventGameModelDataController.UpdateGameModel: Game model is not loaded.")]
    [InlineData("PuzzleSetIndex", "PuzzleSetIndex is only valid for Puzzle events.")]
    [InlineData("PuzzleGameIndex", "PuzzleGameIndex is only valid for Puzzle events.")]
    public void Asking_what_is_not_there_is_refused_with_its_reason(string ask, string reason)
    {
        var nothingLoaded = new LiveEventGameModelDataController();
        Action act = ask switch
        {
            "GetGameId" => () => nothingLoaded.GetGameId(),
            "UpdateMetaData" => nothingLoaded.UpdateMetaData,
            "UpdateGameModel" => () => nothingLoaded.UpdateGameModel(game => game.IncrementHintsUsed()),
            "PuzzleSetIndex" => () => _ = NotAPuzzle.PuzzleSetIndex,
            _ => () => _ = NotAPuzzle.PuzzleGameIndex,
        };

        Assert.Equal(reason, Assert.Throws<InvalidOperationException>(act).Message);
    }

    [Fact]
    public void The_records_told_of_an_opened_deal_read_it_as_the_game_in_play()
    {
        using var game = GameDriver.Launch();
        var modeSeen = new List<GameMode>();
        // Notes the mode at the moment of each call. If the deal were announced before the mode
        // changed, the first entry would be the mode played before.
        game.App.SaveData.LiveEventGame.AddOnGameModelUpdated(_ => modeSeen.Add(game.Model.GetCurrentGameMode()));

        game.Controller.OpenLiveEventGame(Autumn, dealIndex: 4, OpenedFrom.PuzzleMenu);
        game.Settle();

        Assert.Equal(GameMode.LiveEvent, modeSeen[0]);
        Assert.Equal(Autumn, game.App.SaveData.LiveEventGame.GetGameId());
    }
}
