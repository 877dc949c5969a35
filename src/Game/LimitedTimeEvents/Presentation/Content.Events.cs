namespace Derevezir.Game;

// The art and the popup of the limited-time events.
public sealed partial class Content
{
    private LimitedTimeEventTextures? _eventTextures;

    // Drawn at the first ask, from the themes that each event gives, whose ids are the events' name stems.
    private LimitedTimeEventTextures EventTextures => _eventTextures ??= new LimitedTimeEventTextures(
        [.. Enum.GetValues<EventId>().Select(id => EventArt.For(id, GetCardback(EventBundles.GetNameStem(id)), GetBackdrop(EventBundles.GetNameStem(id))))],
        Sprite.Load("events/treasure-chest"));

    public IndividualEventTextures GetEventTextures(EventId eventId) => EventTextures.GetIndividualEventTextures(eventId);

    /// <summary>Stands for a reward that is still to be unlocked.</summary>
    public Sprite GetTreasureChestTexture() => EventTextures.treasureChest;

    public void ShowEventPopup()
    {
        if (App.Get.LTEManager.GetCurrentEventSnapshot().Is(out var snapshot))
        {
            ShowEventPopup(snapshot);
        }
        else
        {
            Log.Error("Content, trying to show event popup but current event snapshot not found");
        }
    }

    public void ShowEventPopup(EventSnapshot eventSnapshot)
    {
        var popup = new EventPopup();
        popup.Init(eventSnapshot);
        QSM.Get.Popup.EnqueuePopup(popup);
    }
}
