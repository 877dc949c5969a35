namespace Derevezir.Game;

/// <summary>
/// The pill under a game mode's name: a label, and perhaps an icon and a figure, on a backing as wide as they need. Where the pill
/// is too narrow for them, the texts and the icon's slot shrink by one factor and the backing fills the pill.
/// </summary>
public sealed class MegaMenuStatPillLayout : Container
{
    private const float SIDE_PADDING_REM = 8;
    private const float INNER_PADDING_REM = 4;
    private const float ICON_SIZE_REM = 16;
    private const float ICON_TWO_SIZE_REM = 20;
    private const float ICON_THREE_SIZE_REM = 24;
    private const float RECT_HEIGHT_REM = 24;

    private readonly Box _backingRect = Kit.Box().Filled(Tone.Soft, Radius.Full).Named("Backing");
    private readonly VeltraneText _leftText = Kit.Text(Phrase.Empty, TypeScale.SmallLabel, Palette.Accent);
    private readonly VeltraneImage _iconImage = Kit.Picture(null);
    private readonly VeltraneText _rightText = Kit.Text(Phrase.Empty, TypeScale.SmallLabel, Palette.Text);
    private float _iconSlotRem = ICON_SIZE_REM;
    private bool _showsFigure;

    public MegaMenuStatPillLayout()
        : base([]) =>
        this.Named("Pill").Tall(RECT_HEIGHT_REM).Add(_backingRect, _leftText, _iconImage, _rightText);

    /// <summary>Words alone, in the middle of the backing.</summary>
    public void ShowWords(Phrase words)
    {
        _leftText.Set(words);
        _showsFigure = false;
        _iconImage.Shown(false);
        _rightText.Shown(false);
        SetDirty();
    }

    /// <summary>The daily streak: the icon shows the tier of the streak's bonus, and takes more room for a higher one.</summary>
    public void ShowStreak(Phrase label, int streakBonus, long streak)
    {
        var room = streakBonus switch
        {
            3 => ICON_THREE_SIZE_REM,
            2 => ICON_TWO_SIZE_REM,
            _ => ICON_SIZE_REM,
        };
        var icon = streakBonus is >= 1 and <= 3 ? Sprite.Find($"menu/streak-{streakBonus}") : null;
        ShowFigure(label, icon, streak, room);
    }

    /// <param name="iconSlotRem">How much room the icon takes; it is drawn 16 rem tall whatever the room.</param>
    public void ShowFigure(Phrase label, Sprite? icon, long figure, float iconSlotRem = ICON_SIZE_REM)
    {
        _leftText.Set(label);
        (_showsFigure, _iconSlotRem) = (true, iconSlotRem);
        _iconImage.Shown(icon is not null).SetSprite(icon);
        _rightText.Shown(true).SetText(StringUtil.FormatNumber(figure));
        SetDirty();
    }

    protected override float MeasureWidth(float room) => Measure().Content + Measure().Pads;

    protected override float MeasureHeight(float width) => DeviceUtil.Rem(RECT_HEIGHT_REM);

    protected override void Arrange(Rect area)
    {
        var (width, height) = (Node.Size.X, Node.Size.Y);
        var (left, icon, right, content, pads) = Measure();
        var (side, inner) = (DeviceUtil.Rem(SIDE_PADDING_REM), _showsFigure ? DeviceUtil.Rem(INNER_PADDING_REM) : 0);

        // Too wide: one factor for both texts and the icon's slot, and the backing spans the pill.
        var fits = content < width - pads;
        var scale = fits || content <= 0 ? 1 : (width - pads) / content;
        var offset = fits ? MathF.Max(0, (width - content - pads) / 2) : 0;
        (left, icon, right) = (left * scale, icon * scale, right * scale);

        // The texts shrink their type to the same factor, and the row and the drawn icon with them.
        var type = MathF.Min(1, scale);
        var row = height * type;
        var drawnIcon = _showsFigure ? DeviceUtil.Rem(_iconSlotRem) * type : 0;
        var margin = (icon - drawnIcon) / 2;

        _backingRect.Node.PlaceFromTopLeft(offset, 0, fits ? content + pads : width, height);
        var x = offset + side;
        _leftText.Node.PlaceFromTopLeft(x, 0, left, row);
        x += left + inner + margin;
        var iconHeight = DeviceUtil.Rem(ICON_SIZE_REM);
        _iconImage.Node.PlaceFromTopLeft(x, (height - iconHeight) / 2, drawnIcon, iconHeight);
        x += drawnIcon + margin + inner;
        _rightText.Node.PlaceFromTopLeft(x, 0, right, row);
    }

    private (float Left, float Icon, float Right, float Content, float Pads) Measure()
    {
        var height = DeviceUtil.Rem(RECT_HEIGHT_REM);
        var left = _leftText.GetDesiredWidth(height, Option.None);
        var side = 2 * DeviceUtil.Rem(SIDE_PADDING_REM);
        if (!_showsFigure)
        {
            return (left, 0, 0, left, side);
        }

        var (icon, right) = (DeviceUtil.Rem(_iconSlotRem), _rightText.GetDesiredWidth(height, Option.None));
        return (left, icon, right, icon + left + right, side + (2 * DeviceUtil.Rem(INNER_PADDING_REM)));
    }
}
