namespace Derevezir.Game;

/// <summary>A scrolling row of the card backs, or the backdrops, that the player owns, with a frame on the selected one.</summary>
public abstract class ThemeIconRow : Box
{
    private const float SCROLL_SPEED = 0.3f;
    private const float MIN_SCROLL_DIST = 0.02f;
    private const float SCROLL_OBJ_OFFS = 8;

    private readonly ThemeSlot _slot;
    private readonly Vector2 _iconRem;
    private readonly int _unlockedFrom;
    private readonly Selector _selector = new(ThemesIconBase.FrameRadius);
    private readonly List<ThemesIconBase> _icons = [];
    private readonly ScrollView _scrollRect;
    private Tween? _scrollSeq;

    /// <param name="unlockedFrom">The number of default themes that come before the wallet's.</param>
    protected ThemeIconRow(ThemeSlot slot, float iconWidth, float iconHeight, int unlockedFrom)
    {
        (_slot, _iconRem, _unlockedFrom) = (slot, new Vector2(iconWidth, iconHeight), unlockedFrom);
        var scroll = new FlexScroll(FlexLayout.Row().AddContent(_selector.Padded(Space.Large - ThemesIconBase.MarginRem, 0)));
        _scrollRect = scroll.ScrollView;
        this.Tall(iconHeight + (2 * (ThemesIconBase.MarginRem + Space.Tiny))).Add(scroll);
    }

    /// <summary>Shows the new picture on the last icon, the player's photo, and slides the frame to it.</summary>
    public void ChangeLastIcon(Sprite sprite)
    {
        if (_icons.Count == 0)
        {
            return;
        }

        _icons[^1].Picture.Showing(sprite, isPhoto: true);
        _selector.AnimateSelectorTo(_icons[^1]);
    }

    /// <summary>Shows the player's new photo, at the end of the row: a second photo takes the place of the first.</summary>
    protected async Task UpdateCustom()
    {
        var position = _scrollRect.HorizontalPosition;
        if (_icons.Exists(icon => icon.Id == _slot.Photo.Id))
        {
            ChangeLastIcon(_slot.Photo.Icon);
        }
        else
        {
            AddMissingIcons();
            _selector.AnimateSelectorTo(_icons[^1]);
        }

        await ScrollToEndAfterFrame(position);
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
        icon.Chosen += () => MoveScrollRectToIcon(icon, SCROLL_SPEED);
        _icons.Insert(index, icon);
        _selector.AddItem(icon, Option.Some(index));
    }

    private void MoveScrollRectToIcon(ThemesIconBase icon, float seconds)
    {
        var index = _icons.IndexOf(icon);
        var range = _scrollRect.MaxOffset.X;
        if (index < 2 || index >= _icons.Count - 2 || range <= 0)
        {
            AnimateScrollRectToPos(index < 2 ? 0 : 1, seconds);
            return;
        }

        // The icon comes to rest beside the middle of the row, on whichever side is nearer.
        var centred = (icon.Node.WorldRect.Center.X - _scrollRect.Content.WorldRect.X - (_scrollRect.Node.Size.X / 2)) / range;
        var beside = ((icon.Node.Size.X / 2) + DeviceUtil.Rem(SCROLL_OBJ_OFFS)) / range;
        var position = _scrollRect.HorizontalPosition;
        var target = position > centred ? centred + beside : centred - beside;
        if (MathF.Abs(target - position) >= MIN_SCROLL_DIST)
        {
            AnimateScrollRectToPos(Math.Clamp(target, 0, 1), seconds);
        }
    }

    // Held where it was while the layout takes in a new icon, so that the row stands still until it scrolls to its end.
    private async Task ScrollToEndAfterFrame(float position)
    {
        _scrollRect.HorizontalPosition = position;
        await MainLoop.Frames(2);
        _scrollRect.HorizontalPosition = position;
        await MainLoop.NextFrame();
        _scrollRect.HorizontalPosition = position;
        AnimateScrollRectToPos(1, SCROLL_SPEED);
    }

    private void AnimateScrollRectToPos(float position, float seconds)
    {
        _scrollSeq?.Kill();
        _scrollRect.StopMovement();
        var scroll = Tween.To(() => _scrollRect.HorizontalPosition, value => _scrollRect.HorizontalPosition = value, position, seconds);
        _scrollSeq = Tween.Sequence().Append(scroll).Ease(Ease.InOutQuad).For(Node);
    }
}
