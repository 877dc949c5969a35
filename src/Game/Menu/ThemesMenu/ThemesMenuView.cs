/*
 * Lays out one section for card backs and one for backdrops, each with a heading, a button for the
 * player's own photo and a row of icons, and puts the large-suits switch below. The photo buttons
 * run PickCardback and PickBackdrop, which have CustomPhoto keep the picked file, then use it as
 * the theme, then update the row.
 */
namespace Derevezir.Game;

/// <summary>The themes menu of the game without silver coins: a scrolling row of card backs, and one of backdrops.</summary>
public sealed class ThemesMenuView : ThemesMenuBase
{
    // Room for six and a half icons.
    private const float WidthRem = 500;

    private readonly CardbackSelectorRow _cardbackSelectorRow = new();
    private readonly BackdropSelectorRow _backdropSelectorRow = new();

    public ThemesMenuView()
    {
        MaxRemWidth = WidthRem;
        var sheet = SetSheet(
            Section("ThemeCardBack", _cardbackSelectorRow, PickCardback),
            Section("ThemeBackdrop", _backdropSelectorRow, PickBackdrop),
            Kit.Box(Kit.Rows(LargeSuitsRow)).Padded(Space.Large, 0));

        // The rows run off the sheet's edges, which shows that they scroll.
        sheet.Body.Padded(0, 0, 0, Space.XLarge).Spaced(Space.Medium);
    }

    private static Column Section(string title, ThemeIconRow row, Func<Task> pickPhoto)
    {
        var photoButton = Kit.SmallButton("OwnPhoto", () => pickPhoto().Forget(), icon: Icons.Photo);
        var heading = Kit.Row(Kit.Heading(title).Grow(), photoButton).Padded(Space.Large, 0);
        return Kit.Column(heading, row).Spaced(Space.Tiny).Named($"{title}Section");
    }

    /// <summary>
    /// The path is awaited before the try because the catch names it in the log. When Keep returns
    /// null, neither the theme nor the row is touched.
    /// </summary>
    private async Task PickCardback()
    {
        var path = await CustomPhoto.PickPath();
        try
        {
            if (CustomPhoto.Keep(ThemeSlot.CardBack, path, DescribeCardback) is { } photo)
            {
                CustomPhoto.Use(ThemeSlot.CardBack, photo);
                await _cardbackSelectorRow.UpdateCustomCardback();
            }
        }
        catch (Exception)
        {
            Log.Info($"Couldn't load cardback texture from {path}");
        }
    }

    private async Task PickBackdrop()
    {
        // Measured before the picker opens, so the backdrop is made for the screen as it was when
        // the button was tapped.
        var screen = DeviceUtil.ScreenRect().Size;
        var path = await CustomPhoto.PickPath();
        try
        {
            if (CustomPhoto.Keep(ThemeSlot.Backdrop, path, DescribeBackdrop) is { } photo)
            {
                CustomPhoto.Use(ThemeSlot.Backdrop, photo, screen);
                // The row's update is started, the backdrop counted, and only then is the update
                // awaited, so a failure while it finishes does not lose the count.
                var shown = _backdropSelectorRow.UpdateCustomBackdrop();
                CustomPhoto.CountBackdrop();
                await shown;
            }
        }
        catch (Exception)
        {
            Log.Info($"Couldn't load backdrop texture from {path}");
        }
    }

    /// <summary>
    /// Only a failed encoding has its own text; a missing file, an unreadable picture and a failed
    /// write share the other, and the error text is left out.
    /// </summary>
    private static string DescribeCardback(CustomPhoto.Failure failure, string path, string error) =>
        failure == CustomPhoto.Failure.NotEncoded
            ? "Couldn't encode cardback texture to PNG"
            : $"Couldn't load cardback texture from {path}";

    private static string DescribeBackdrop(CustomPhoto.Failure failure, string path, string error) =>
        failure == CustomPhoto.Failure.NotEncoded
            ? "Couldn't encode backdrop texture to PNG"
            : $"Couldn't load backdrop texture from {path}";
}
