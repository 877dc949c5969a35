namespace Derevezir.Game;

/// <summary>The pill under a game mode's name: a label, and perhaps an icon and a figure. Its texts shrink together to fit.</summary>
public sealed class MegaMenuStatPillLayout : Row
{
    private const float RECT_HEIGHT_REM = 24;
    private const float ICON_SIZE_REM = 16;

    private readonly VeltraneText _leftText = Kit.Text(Phrase.Empty, TypeScale.SmallLabel, Palette.Accent);
    private readonly VeltraneImage _iconImage = Kit.Picture(null);
    private readonly VeltraneText _rightText = Kit.Text(Phrase.Empty, TypeScale.SmallLabel, Palette.Text);

    public MegaMenuStatPillLayout()
        : base(Space.Tiny) =>
        this.Named("Pill").Filled(Tone.Soft, Radius.Full).Padded(Space.Medium, 0).Tall(RECT_HEIGHT_REM).Aligned(Align.Center)
            .Add(_leftText, _iconImage, _rightText);

    public void ShowWords(Phrase words)
    {
        _leftText.Set(words);
        _iconImage.Shown(false);
        _rightText.Shown(false);
    }

    public void ShowFigure(Phrase label, Sprite? icon, long figure, float iconWidthRem = ICON_SIZE_REM)
    {
        _leftText.Set(label);
        _iconImage.Sized(iconWidthRem, ICON_SIZE_REM).Shown(icon is not null).SetSprite(icon);
        _rightText.Shown(true).SetText(StringUtil.FormatNumber(figure));
    }
}
