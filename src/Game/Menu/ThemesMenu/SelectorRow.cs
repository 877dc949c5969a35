namespace Derevezir.Game;

/// <summary>A scrolling row of the card backs, or the backdrops, that the player owns, with a frame on the selected one.</summary>
public sealed class SelectorRow : Box
{
    private const float ScrollSeconds = 0.3f;
    private const float MinScrollDistance = 0.02f;
    private const float ScrollMarginRem = 8;

    private readonly ThemeSlot _slot;
    private readonly Vector2 _iconRem;
    private readonly int _unlockedFrom;
    private readonly Selector _selector = new(ThemesIconBase.FrameRadius);
    private readonly List<ThemesIconBase> _icons = [];
    private readonly ScrollView _scrollView;
    private Tween? _scrollSeq;

    /// <param name="unlockedFrom">The number of default themes that come before the wallet's.</param>
    public SelectorRow(ThemeSlot slot, float iconWidth, float iconHeight, int unlockedFrom)
    {
        (_slot, _iconRem, _unlockedFrom) = (slot, new Vector2(iconWidth, iconHeight), unlockedFrom);
        var scroll = new FlexScroll(FlexLayout.Row().AddContent(_selector.Padded(Space.Large - ThemesIconBase.MarginRem, 0)));
        _scrollView = scroll.ScrollView;
        this.Tall(iconHeight + (2 * (ThemesIconBase.MarginRem + Space.Tiny))).Add(scroll);
    }

    /// <summary>Shows the player's new photo, at the end of the row.</summary>
    public async Task ShowPhoto()
    {
        AddMissingIcons();
        _icons[^1].Picture.Showing(_slot.Photo);
        _selector.AnimateSelectorTo(_icons[^1]);
        await MainLoop.Frames(2);
        AnimateScrollRectToPos(1, ScrollSeconds);
    }

    // Nothing is built before the first opening, so that start-up does not pay for the pictures.
    protected override void OnEnabled()
    {
        AddMissingIcons();
        var selected = Math.Max(0, _icons.FindIndex(icon => icon.Id == _slot.SelectedId));
        _selector.InitSelectorIndex(selected);
        MainLoop.AtEndOfFrame(() =>
        {
            Node.GetInParents<SlideUpDialog>()?.Node.RebuildLayout();
            MoveScrollRectToIcon(_icons[selected], seconds: 0);
        });
    }

    private void AddMissingIcons()
    {
        var themes = _slot.Defaults.Where(theme => !theme.IsPhoto).ToList();
        themes.InsertRange(_unlockedFrom, _slot.Unlocked);
        if (_slot.HasPhoto)
        {
            themes.Add(_slot.Photo);
        }

        foreach (var (index, theme) in themes.Index())
        {
            if (!_icons.Exists(icon => icon.Id == theme.Id))
            {
                AddIcon(theme, index);
            }
        }
    }

    private void AddIcon(IThemeData theme, int index)
    {
        var icon = new ThemesIconBase(_slot, theme);
        icon.Picture.Sized(_iconRem.X, _iconRem.Y);
        icon.Clicked += () => MoveScrollRectToIcon(icon, ScrollSeconds);
        _icons.Insert(index, icon);
        _selector.AddItem(icon, index);
    }

    private void MoveScrollRectToIcon(ThemesIconBase icon, float seconds)
    {
        var index = _icons.IndexOf(icon);
        var range = _scrollView.MaxOffset.X;
        if (index < 2 || index >= _icons.Count - 2 || range <= 0)
        {
            AnimateScrollRectToPos(index < 2 ? 0 : 1, seconds);
            return;
        }

        // The icon comes to rest beside the middle of the row, on whichever side is nearer.
        var centred = (icon.Node.WorldRect.Center.X - _scrollView.Content.WorldRect.X - (_scrollView.Node.Size.X / 2)) / range;
        var beside = ((icon.Node.Size.X / 2) + DeviceUtil.Rem(ScrollMarginRem)) / range;
        var position = _scrollView.HorizontalPosition;
        var target = position > centred ? centred + beside : centred - beside;
        if (MathF.Abs(target - position) >= MinScrollDistance)
        {
            AnimateScrollRectToPos(Math.Clamp(target, 0, 1), seconds);
        }
    }

    private void AnimateScrollRectToPos(float position, float seconds)
    {
        _scrollSeq?.Kill();
        _scrollView.StopMovement();
        _scrollSeq = Tween.Value(_scrollView.HorizontalPosition, position, seconds, value => _scrollView.HorizontalPosition = value)
            .Ease(Ease.InOutQuad)
            .For(Node);
    }
}
