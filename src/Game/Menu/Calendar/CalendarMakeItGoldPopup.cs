/*
 * Shows a silver check, an arrow and a gold check over a button that leads to the video. It only
 * explains: the repair itself is the action that the caller hands in.
 */
namespace Derevezir.Game;

/// <summary>Explains, before the first repair, that a video turns a late win gold.</summary>
public sealed class CalendarMakeItGoldPopup : Popup
{
    private const float CheckRem = 72;
    private const float ArrowRem = 32;

    public CalendarMakeItGoldPopup(Action onActionButton)
    {
        DismissOnVacuum = true;
        var change = Kit.Row(
            CalendarInfoPopup.CheckPicture(isGold: false, CheckRem),
            Kit.Icon(Icons.Forward, Palette.OnFelt, ArrowRem),
            CalendarInfoPopup.CheckPicture(isGold: true, CheckRem));
        // The button's two actions run in the order they are joined, so the popup is dismissed
        // before the caller's action starts.
        Content = Kit.Dialog(
            Kit.Banner(change.Spaced(Space.Medium).Justified(Align.Center)),
            Kit.Title("MakeItGoldTitle"),
            Kit.Body("MakeItGoldBody"),
            Kit.ButtonRow(Kit.RewardButton("CalendarWatchVideo", Dismiss + onActionButton, Icons.Video))).WithClose(Dismiss);
    }
}
