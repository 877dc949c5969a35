namespace Derevezir.Game;

// The art and the popup of the limited-time events.
public sealed partial class Content
{
    /// <summary>The pictures of the event's own card back and backdrop.</summary>
    public IndividualEventTextures GetEventTextures(EventId eventId)
    {
        var themeId = EventBundles.GetNameStem(eventId);
        return new IndividualEventTextures(GetCardback(themeId).Cardback, GetBackdrop(themeId).Backdrop);
    }

    /// <summary>Stands for a reward that is still to be unlocked.</summary>
    public Sprite GetTreasureChestTexture() => Sprite.Load("events/treasure-chest");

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
