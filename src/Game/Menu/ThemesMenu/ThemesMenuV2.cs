/*
 * Shows the current card back and backdrop as two preview buttons, each of which opens a
 * ThemeSelector laid over the same sheet. The constructor builds the tree, Init then connects it
 * to the settings, and DoLayout sizes both grids to the sheet. A change reported by the settings
 * events repaints the preview and moves the check mark in the matching grid.
 */
namespace Derevezir.Game;

/// <summary>The themes menu of the silver-coin variant: the current pair, each of which opens a grid to choose from.</summary>
public sealed class ThemesMenuV2 : ThemesMenuBase
{
    private const int CARDBACK_PER_ROW = 4;
    private const int BACKDROPS_PER_ROW = 3;
    private const float WidthRem = 460;
    private const float PreviewRem = 126;

    // The grids stop this far below the top, so that a choice can be seen on the cards above them.
    private const float TableInViewRem = 160;

    private readonly ThemePicture _cardbackIcon = new(ThemeSlot.CardBack);
    private readonly ThemePicture _backdropIcon = new(ThemeSlot.Backdrop);
    private readonly ThemeSelector _cardbackSelector = new(ThemeSlot.CardBack, "CardBacksTitle", CARDBACK_PER_ROW, ThemePicture.CardAspect);
    private readonly ThemeSelector _backdropSelector = new(ThemeSlot.Backdrop, "BackdropsTitle", BACKDROPS_PER_ROW, aspect: 1);
    private readonly RowList _toggleArea;

    public ThemesMenuV2()
    {
        MaxRemWidth = WidthRem;
        _toggleArea = Kit.Rows(LargeSuitsRow);
        SetSheet(
            Kit.Grid(
                2,
                Preview("ThemeCardBack", _cardbackIcon.Wide(PreviewRem * ThemePicture.CardAspect), ShowCardBackSelector),
                Preview("ThemeBackdrop", _backdropIcon, ShowBackdropSelector)),
            _toggleArea,
            Kit.SecondaryButton("RandomizeThemes", RandomizeThemes, Icons.Shuffle));

        // Each in a plain node, which keeps the sheet's own layout from placing it.
        GetRect().AddChildren(Overlay(_cardbackSelector), Overlay(_backdropSelector));

        static Node Overlay(ThemeSelector selector) => new Node($"{selector.Node.Name}Holder", selector);
    }

    /// <summary>
    /// Call it once per menu: a second call would subscribe the handlers again, and each theme
    /// change would then be handled twice.
    /// </summary>
    public override void Init()
    {
        base.Init();
        Settings.OnCardBackIDChanged += (from, to) => OnCardbackChanged(Option.Some(from), to);
        Settings.OnBackdropIDChanged += (from, to) => OnBackdropChanged(Option.Some(from), to);
        // Both grids are told to hide, open or not, so neither stays marked as showing after the
        // menu is gone. Hide also brings back the currency scrim that opening a grid took away.
        OnSlideDownStarted += _cardbackSelector.Hide;
        OnSlideDownStarted += _backdropSelector.Hide;

        // The selected themes may have been still downloading when they were last looked up.
        OnSlideUpStarted += PaintButtons;
        PaintButtons();
    }

    public override void DoLayout()
    {
        // Set before the base layout, so that the sheet size read below already allows for the
        // switch being there or not.
        _toggleArea.Shown(!DeviceUtil.IsPhone());
        base.DoLayout();
        var sheet = GetRect().Size;
        var room = DeviceUtil.GameRect().YMax - DeviceUtil.Rem(TableInViewRem);
        // Cover keeps at least the sheet's height, so a grid hides the whole sheet even when it
        // has few entries.
        _cardbackSelector.Cover(sheet, room);
        _backdropSelector.Cover(sheet, room);
    }

    private static KitButton Preview(string label, ThemePicture picture, Action showSelector)
    {
        var caption = Kit.Row(Kit.Label(label), Kit.Icon(Icons.ChevronRight, Palette.TextMuted, 18)).Spaced(Space.Hair);
        return Kit.CardButton(label, showSelector, Kit.Column(picture.Tall(PreviewRem), caption.Justified(Align.Center)));
    }

    /// <summary>
    /// Draws for each slot separately and leaves out the theme already selected. With five owned,
    /// the selected one among them, the pick is from four; with only the selected one owned, the
    /// list is empty, the pattern fails and the slot stays as it is.
    /// </summary>
    private static void RandomizeThemes()
    {
        foreach (var slot in (ThemeSlot[])[ThemeSlot.CardBack, ThemeSlot.Backdrop])
        {
            if (slot.Owned.Where(theme => theme.Id != slot.SelectedId).ToList() is [_, ..] others)
            {
                slot.SelectedId = Rng.Pick(others).Id;
            }
        }
    }

    private void ShowCardBackSelector()
    {
        App.Get.Menu.HideCurrencyScrim();
        _cardbackSelector.Show();
    }

    private void ShowBackdropSelector()
    {
        App.Get.Menu.HideCurrencyScrim();
        _backdropSelector.Show();
    }

    /// <summary>
    /// A from of None repaints the preview only and leaves the grid alone, which checks the
    /// selected theme itself when it is next shown.
    /// </summary>
    private void OnCardbackChanged(Option<string> from, string to)
    {
        _cardbackIcon.Showing(ThemeSlot.CardBack.Lookup(to));
        from.IfSome(previous => _cardbackSelector.TransitionEntry(previous, to));
    }

    private void OnBackdropChanged(Option<string> from, string to)
    {
        _backdropIcon.Showing(ThemeSlot.Backdrop.Lookup(to));
        from.IfSome(previous => _backdropSelector.TransitionEntry(previous, to));
    }

    private void PaintButtons()
    {
        OnCardbackChanged(Option.None, Settings.GetCardBackID());
        OnBackdropChanged(Option.None, Settings.GetBackdropID());
    }
}
