/*
 * Builds the popup's whole content in its constructor: a dialog with the podium as its banner, a
 * title, and a row of picture and text for each thing explained. The picture helpers are static,
 * so other popups can draw the same check without opening this one, as CalendarMakeItGoldPopup
 * does.
 */
namespace Derevezir.Game;

/// <summary>Explains the daily challenge: checks, streak and trophies, and what they pay where there are silver coins.</summary>
public sealed class CalendarInfoPopup : Popup
{
    private const float WidthRem = 420;
    private const float ArtRem = 36;
    private const float TrophyWidthRem = 100;
    private const float TrophyHeightRem = 80;

    /// <summary>
    /// The flag changes only the text keys of the streak and trophy rows, never their pictures. It
    /// is read once, so an open popup keeps the texts it was built with.
    /// </summary>
    public CalendarInfoPopup(bool hasSilverCoins)
    {
        DismissOnVacuum = true;
        var dialog = Kit.Dialog(
            Kit.Banner(Trophies()).Padded(Space.Small),
            Kit.Title("CalendarInfoTitle"),
            Line(CheckPicture(isGold: true, ArtRem), "CalendarInfoGold"),
            Line(CheckPicture(isGold: false, ArtRem), "CalendarInfoSilver"),
            Line(Kit.Picture("menu/streak-3", ArtRem, ArtRem), hasSilverCoins ? "CalendarInfoStreakCoins" : "CalendarInfoStreak"),
            Line(
                Kit.Picture("daily/milestone-gold-reached", ArtRem, ArtRem),
                hasSilverCoins ? "CalendarInfoTrophiesCoins" : "CalendarInfoTrophies"));
        dialog.Panel.Wide(WidthRem);
        Content = dialog.WithClose(Dismiss);
    }

    public static VeltraneImage CheckPicture(bool isGold, float size) =>
        Kit.Icon(CalendarArt.CheckSprite, DateViewParams.CheckColor(isGold), size);

    /// <summary>The three trophies as on a podium.</summary>
    public static Row Trophies() => Kit.Row(
    [
        .. ((TrophyType[])[TrophyType.Silver, TrophyType.Gold, TrophyType.Bronze])
            .Select(trophy => Kit.Picture(CalendarArt.Trophy(trophy)).Sized(TrophyWidthRem, TrophyHeightRem).Node),
    ]).Spaced(0).Justified(Align.Center);

    /// <summary>
    /// The text grows, so it takes the width that the picture leaves in the row.
    /// </summary>
    private static Row Line(Node art, string key) => Kit.Row(art, Kit.Body(key).Grow()).Spaced(Space.Medium);
}
