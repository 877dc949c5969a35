/*
 * Connects puzzle event definitions, the saved model and the live-event registry. A definition
 * enters through TryLoadPuzzleEventFromJson, waits in LoadOnceDownloaded for its pictures, and is
 * merged into the model by LoadPuzzleEventFromJson, which also makes it the current event. Game
 * updates arrive through the callback registered in the constructor and change the piece that the
 * game belongs to. GetActivePuzzleEvent applies the date rules for readers, whereas
 * UpdatePuzzleEventMetaDataInPlace reaches the current record whatever its dates.
 */
namespace Derevezir.Game;

/// <summary>Keeps the records of the puzzle events: builds them from definitions, and follows the event games as they are played.</summary>
public sealed class LiveEventMetaDataController : IPuzzleEvent
{
    private const string LiveEventsKey = "LiveEventsModel";
    private const string PuzzleEventsKey = "PuzzleEventsModel";
    private const string LoadLog = "LiveEventMetaDataController.TryLoadPuzzleEventFromJson: ";
    private const string ActiveLog = "LiveEventMetaDataController.GetActivePuzzleEvent: ";

    private readonly LiveEventEventsRegistry _liveEventEventsRegistry;
    private readonly PersistedModel<PuzzleEventsDataModel> _puzzleEventsModel;

    public LiveEventMetaDataController(
        ILiveEventGameModelDataController gameModelDataController, LiveEventEventsRegistry liveEventEventsRegistry)
    {
        // Nothing reads this one yet; opening it is what has it saved with the rest.
        SaveFiles.Automatic<LiveEventDataModel>(LiveEventsKey);
        _puzzleEventsModel = SaveFiles.Automatic<PuzzleEventsDataModel>(PuzzleEventsKey);
        // The model has to be open before this registration, because UpdateMetaData writes to it.
        gameModelDataController.AddOnGameModelUpdated(UpdateMetaData);
        _liveEventEventsRegistry = liveEventEventsRegistry;
    }

    private PuzzleEventsDataModel Model => _puzzleEventsModel.Model;

    public void TryLoadPuzzleEventFromJson(PuzzleEventJson puzzleEvent)
    {
        Log.Info($"Trying to load event: {puzzleEvent.EventId.IdString}");
        if (puzzleEvent.IsValid())
        {
            LoadOnceDownloaded(puzzleEvent).Forget();
        }
        else
        {
            Log.Warning($"{LoadLog}Invalid puzzle event JSON data. Not loading event.");
        }
    }

    public Option<PuzzleEventMetaData> GetActivePuzzleEvent()
    {
        var id = Model.CurrentPuzzleEventId.IdString;
        if (!Model.GetCurrentEvent().Is(out var record))
        {
            Log.Info($"{ActiveLog}No active puzzle event found for ID {id}");
            return Option.None;
        }

        // The day of completion still counts: an event completed on the 5th is returned on the 5th
        // and refused from the 6th, even if its end date is later. An unfinished event has no
        // completion date and goes on to the date check.
        if (record.CompletedDate().Is(out var completed) && QSDate.Today() > completed)
        {
            Log.Info($"{ActiveLog}Puzzle event {id} was completed on {completed} and grace period has expired.");
            return Option.None;
        }

        if (record.TodayIsWithinEventDates())
        {
            return record;
        }

        Log.Info($"{ActiveLog}Active puzzle event {id} is not currently running based on date.");
        // This query has a side effect: each call made outside the event's dates tells the
        // listeners of an end, without completion info.
        _liveEventEventsRegistry.InvokeLiveEventEnded(Option.None);
        return Option.None;
    }

    public void UpdatePuzzleEventMetaDataInPlace(Action<PuzzleEventMetaData> updateAction) =>
        _puzzleEventsModel.UpdateInPlace(model => model.GetCurrentEvent().IfSome(updateAction));

    public void FirePuzzleGameCompleteEvent()
    {
        if (!GetActivePuzzleEvent().Is(out var record))
        {
            return;
        }

        // Progress goes out before the end, so on the last win listeners hear 100 percent first
        // and the completion info second.
        _liveEventEventsRegistry.InvokeLiveEventProgress(record.GetEventCompletionPercentage());
        if (record.IsCompleted())
        {
            _liveEventEventsRegistry.InvokeLiveEventEnded(
                new LiveEventCompleteInfo(record.EventName, record.GetDaysLeft(), record.StartDate, record.UserStartDate));
        }
    }

    /// <summary>
    /// A game without an event id is logged and changes nothing, and an event game of another type
    /// is passed over silently.
    /// </summary>
    private void UpdateMetaData(GameModel gameModel)
    {
        if (!gameModel.LiveEventGameId.Is(out var id))
        {
            Log.Error("LiveEventMetaDataController.UpdateMetaData: GameModel does not have a LiveEventGameId set.");
        }
        else if (id.Type == LiveEventType.Puzzle)
        {
            _puzzleEventsModel.UpdateInPlace(model =>
            {
                model.CurrentPuzzleGameId = id;
                model.UpdatePuzzleEventMetaData(id, gameModel);
            });
        }
    }

    /// <summary>
    /// All or nothing: the pictures are only checked for here, not kept, and one failed download
    /// leaves the saved model as it was.
    /// </summary>
    private async Task LoadOnceDownloaded(PuzzleEventJson puzzleEvent)
    {
        var sprites = await QSM.Get.AssetManager.LoadRemoteAssets<Sprite>(puzzleEvent.GetRemoteSpriteAssets(), PuzzleArt.TimeoutMillis);
        var failures = sprites.FindAll(sprite => !sprite.Result.IsOk());
        foreach (var failure in failures)
        {
            Log.Warning($"{LoadLog}Unable to load assets {failure.Result.UnwrapError()}. Not loading event.");
        }

        if (failures is [])
        {
            LoadPuzzleEventFromJson(puzzleEvent);
        }
    }

    private void LoadPuzzleEventFromJson(PuzzleEventJson puzzleEvent)
    {
        Log.Info($"Loading Puzzle Event: {puzzleEvent.EventId.IdString}");
        // This must be read before the update, since GetOrAdd adds the key. It makes the start
        // signal go out only for an event that has no saved record yet.
        var isNew = !Model.PuzzleEventsMetaData.ContainsKey(puzzleEvent.EventId);
        _puzzleEventsModel.UpdateInPlace(model =>
        {
            model.CurrentPuzzleEventId = puzzleEvent.EventId;
            var record = model.PuzzleEventsMetaData.GetOrAdd(puzzleEvent.EventId, () => PuzzleRecords.Blank(puzzleEvent));
            // A new record needs this step too, because Blank leaves the name, end date and
            // pictures unset.
            PuzzleRecords.Override(record, puzzleEvent);
        });

        if (isNew)
        {
            _liveEventEventsRegistry.InvokeLiveEventStarted(puzzleEvent.EventName);
        }
    }
}
