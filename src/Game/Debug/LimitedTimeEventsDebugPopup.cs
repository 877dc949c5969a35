/*
 * Offers No, which only closes the popup, and Yes, which first runs the callback set by the
 * opener.
 */
namespace Derevezir.Game;

/// <summary>Asks a developer to confirm a change to an event's progress.</summary>
public sealed class LimitedTimeEventsDebugPopup : Popup
{
    public LimitedTimeEventsDebugPopup(string question) => Content = Kit.Dialog(
        Kit.Title(Phrase.Literal(question)),
        Kit.ButtonRow(
            Kit.SecondaryButton(Phrase.Literal("No"), QSM.Get.Popup.CloseCurrentPopup),
            Kit.PrimaryButton(Phrase.Literal("Yes"), Confirm)));

    /// <summary>
    /// Read when Yes is pressed, so it can be set after construction. While it is null, Yes just
    /// closes the popup.
    /// </summary>
    public Action? OnYesButtonClicked { get; set; }

    private void Confirm()
    {
        // Runs while this popup is still open; if the callback throws, the closing call below is
        // not reached.
        OnYesButtonClicked?.Invoke();
        QSM.Get.Popup.CloseCurrentPopup();
    }
}
