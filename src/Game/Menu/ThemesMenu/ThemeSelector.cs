namespace Derevezir.Game;

/// <summary>A grid of all the card backs, or all the backdrops, that the player owns. It fades in over the themes menu.</summary>
public sealed class ThemeSelector : Box
{
    public const float CARDBACK_WIDTH_REM = 64;
    public const float CARDBACK_HEIGHT_REM = 92;
    public const float BACKDROPS_WIDTH_REM = 88;
    public const float BACKDROPS_HEIGHT_REM = 88;
    public const int MAX_BACKDROP_SIZE = 4000;

    private const float SCROLL_SPEED = 0.3f;

    private readonly ThemeSlot _slot;
    private readonly float _aspect;
    private readonly Grid _grid;
    private readonly SheetFrame _sheet;
    private readonly ShowDismiss _showDismiss;
    private List<SelectorEntry> _entries = [];
    private Tween? _sequence;
    private Option<string> _currentCachedId;
    private bool _selectorShowing;

    public ThemeSelector(ThemeSlot slot, string title, int entriesPerRow, float aspect)
    {
        (_slot, _aspect) = (slot, aspect);
        _grid = new Grid(entriesPerRow, Space.Tiny);
        _sheet = Kit.Sheet(title, Hide, _grid).WithFooter(Kit.SecondaryButton("UseOwnPhoto", () => PickImage().Forget(), Icons.Photo));
        this.Named(title).Shown(false).Add(_sheet);
        Node.Pivot = new Vector2(0.5f, 0);
        Node.AnchorAt(Node.Pivot).Group.Alpha = 0;
        _showDismiss = Node.Add(new ShowDismiss());
        _showDismiss.OnDismissComplete += () => Node.SetActive(false);
    }

    /// <summary>Takes in what the player has come to own since the last showing, and moves the check mark to the selected theme.</summary>
    public void Show()
    {
        _selectorShowing = true;
        if (_entries.Count < _slot.Owned.Count)
        {
            UpdateSelector();
        }

        var current = _slot.SelectedId;
        if (_currentCachedId != Option.Some(current))
        {
            TransitionEntry(_currentCachedId, current);
        }

        Node.SetActive(true);
        _showDismiss.Show();
    }

    public void Hide()
    {
        _selectorShowing = false;
        App.Get.Menu.ShowCurrencyScrim();
        _showDismiss.Dismiss();
    }

    /// <summary>Moves the check mark while the grid shows; a hidden grid catches up when it is next shown.</summary>
    public void TransitionEntry(Option<string> from, string to)
    {
        if (!_selectorShowing)
        {
            return;
        }

        from.FlatMap(Cell).IfSome(cell => cell.Deselect());
        Cell(to).IfSome(cell => cell.Select());
        _currentCachedId = Option.Some(to);
    }

    /// <summary>
    /// Makes the pictures of the player's photo for the table and for this grid: a card back cropped to the card, a backdrop
    /// scaled whole to cover the screen.
    /// </summary>
    public static void SetupCustomCardBackOrBackdrop(Sprite photo, ThemeSlot slot)
    {
        if (slot == ThemeSlot.Backdrop)
        {
            var screen = DeviceUtil.ScreenRect();
            var custom = App.Get.Content.GetCustomBackdrop();
            custom.Backdrop = MakeSpriteCoverNoCrop(photo, (int)screen.Width, (int)screen.Height);
            custom.BackdropIcon = MakeSpriteCoverAndCrop(photo, RoundedRem(BACKDROPS_WIDTH_REM), RoundedRem(BACKDROPS_HEIGHT_REM));
        }
        else if (slot == ThemeSlot.CardBack)
        {
            var card = BoardLayout.GetCardSize();
            var custom = App.Get.Content.GetCustomCardback();
            custom.Cardback = MakeSpriteCoverAndCrop(photo, (int)MathF.Round(card.X), (int)MathF.Round(card.Y));
            custom.CardbackIcon = MakeSpriteCoverAndCrop(photo, RoundedRem(CARDBACK_WIDTH_REM), RoundedRem(CARDBACK_HEIGHT_REM));
        }
    }

    /// <summary>The centred part of the desired size, in px, of the photo scaled to cover it, at most 4000 px a side.</summary>
    public static Sprite MakeSpriteCoverAndCrop(Sprite photo, int desiredWidth, int desiredHeight)
    {
        var (width, height) = CardbackOpenGallery.CoverSize(photo, desiredWidth, desiredHeight, int.MaxValue);
        var scale = MathF.Min(MathF.Min((float)MAX_BACKDROP_SIZE / width, (float)MAX_BACKDROP_SIZE / height), 1);
        var cover = (Math.Max(1, (int)MathF.Round(scale * width)), Math.Max(1, (int)MathF.Round(scale * height)));
        return CardbackOpenGallery.CropCentred(photo, cover, desiredWidth, desiredHeight);
    }

    /// <summary>The whole photo, scaled to cover the target size in px. A side beyond 4000 px is cut to it, which squeezes it.</summary>
    public static Sprite MakeSpriteCoverNoCrop(Sprite photo, int targetWidth, int targetHeight)
    {
        var (width, height) = CardbackOpenGallery.CoverSize(photo, targetWidth, targetHeight, MAX_BACKDROP_SIZE);
        return photo.Scale(Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>Hides a sheet of that size, and rises above it as far as the grid needs and the room allows.</summary>
    public void Cover(Vector2 sheet, float room) =>
        Node.Size = sheet with { Y = MathF.Max(sheet.Y, MathF.Round(GetDesiredHeight(sheet.X, room))) };

    private static string Describe(CustomPhoto.Failure failure, string path, string error) => failure switch
    {
        CustomPhoto.Failure.NoFile => $"[ThemeSelector] Picker returned bad path or file missing: {path}",
        CustomPhoto.Failure.NoPicture => $"[ThemeSelector] Decode failed: {path}",
        CustomPhoto.Failure.NotEncoded => "[ThemeSelector] EncodeToPNG failed",
        _ => $"[ThemeSelector] WriteAllBytes failed: {error}",
    };

    private static int RoundedRem(float rem) => (int)MathF.Round(DeviceUtil.Rem(rem));

    private Option<SelectorEntry> Cell(string id) => _entries.FirstSafe(entry => entry.Id == id);

    // Built when it is first shown, so that start-up does not pay for the pictures. The photo comes last, after every other theme.
    private void UpdateSelector()
    {
        _entries = [.. _slot.Owned.OrderBy(theme => theme.IsPhoto).Select(theme => new SelectorEntry(_slot, theme, _aspect))];
        _grid.Clear();
        _entries.ForEach(entry => _grid.Add(entry));
        _currentCachedId = Option.None;
    }

    // Nothing here is shown to the player: a photo that cannot be used leaves the menu as it was.
    private async Task PickImage()
    {
        try
        {
            if (CustomPhoto.Keep(_slot, await CustomPhoto.PickPath(), Describe) is { } photo && UsePhoto(photo))
            {
                await ScrollToCustomEntry();
            }
        }
        catch (Exception exception)
        {
            Log.Info($"Fatal in picker flow: {exception.Message}");
        }
    }

    // The file is written by now, so a photo that fails here is still the player's from the next start on.
    private bool UsePhoto(Sprite photo)
    {
        try
        {
            CustomPhoto.Use(_slot, photo, beforeSelecting: UpdateSelector);
            return true;
        }
        catch (Exception exception)
        {
            Log.Info($"[ThemeSelector] Sprite/build failed: {exception.Message}");
            return false;
        }
    }

    private async Task ScrollToCustomEntry()
    {
        _sequence?.Kill();

        // The grid has to be laid out before its end is known.
        await MainLoop.Frames(2);
        var view = _sheet.Scroll.ScrollView;
        _sequence = Tween.Value(view.VerticalPosition, 0, SCROLL_SPEED, position => view.VerticalPosition = position).For(Node);
    }
}
